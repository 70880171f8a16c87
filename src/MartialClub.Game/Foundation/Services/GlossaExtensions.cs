using System.Globalization;

namespace MartialClub.Game;

/// <summary>Sets a text's term and its named parameters.</summary>
public static class GlossaExtensions
{
    private const string FloatFormat = "#,###.##";

    extension(Text text)
    {
        public void SetTerm(string term) => text.Term = term;

        public void SetParameterValue(string name, string value) => text.SetParameter(name, value);

        public void SetParameterValue(string name, int value) =>
            text.SetParameter(name, value.ToString(CultureInfo.InvariantCulture));

        public void SetParameterValueInt(int value) => text.SetParameterValue("Int", value);

        public void SetParamaterValueInt1Int2(int first, int second)
        {
            text.SetParameterValue("Int1", first);
            text.SetParameterValue("Int2", second);
        }

        public void SetParameterValueFloat(float value) =>
            text.SetParameter("Float", value.ToString(FloatFormat, CultureInfo.InvariantCulture));

        public void SetParameterValueString(string value) => text.SetParameter("String", value);

        public void SetParameterValueDecimal(decimal value, string format) =>
            text.SetParameter("Decimal", value.ToString(format, CultureInfo.InvariantCulture));

        /// <summary>False keeps what is shown as plain text, which no longer follows the language.</summary>
        public void EnableGlossaLocalize(bool enable)
        {
            if (!enable)
                text.Value = text.Value;
        }
    }
}
