/*
 * Fills a text's named parameters from typed values, so that callers need neither the parameter
 * names nor the number formatting. Numbers are written in the invariant culture, which keeps their
 * separators the same whatever the device's region.
 */
using System.Globalization;

namespace MartialClub.Game;

/// <summary>Sets a text's term and its named parameters.</summary>
public static class GlossaExtensions
{
    public const string kInt = "Int";
    public const string kInt1 = "Int1";
    public const string kInt2 = "Int2";
    public const string kFloat = "Float";
    public const string kString = "String";
    public const string kDecimal = "Decimal";

    /// <summary>No leading zero, and no digit at all for zero.</summary>
    public const string kDecimalFormat = "#,###.##";

    extension(Text text)
    {
        public void SetTerm(string term) => text.Term = term;

        public void SetParameterValue(string name, string value) => text.SetParameter(name, value);

        public void SetParameterValue(string name, int value) =>
            text.SetParameter(name, value.ToString(CultureInfo.InvariantCulture));

        public void SetParameterValueInt(int value) => text.SetParameterValue(kInt, value);

        // Fills Int1 and Int2 only; a term that uses Int needs SetParameterValueInt.
        public void SetParamaterValueInt1Int2(int first, int second)
        {
            text.SetParameterValue(kInt1, first);
            text.SetParameterValue(kInt2, second);
        }

        // Gives 1234.5 as "1,234.5", 0.5 as ".5" and 0 as an empty string.
        public void SetParameterValueFloat(float value) =>
            text.SetParameter(kFloat, value.ToString(kDecimalFormat, CultureInfo.InvariantCulture));

        public void SetParameterValueString(string value) => text.SetParameter(kString, value);

        // The caller picks the format here; kDecimalFormat is not applied by itself.
        public void SetParameterValueDecimal(decimal value, string format) =>
            text.SetParameter(kDecimal, value.ToString(format, CultureInfo.InvariantCulture));

        /// <summary>False keeps what is shown as plain text, which no longer follows the language.</summary>
        public void EnableGlossaLocalize(bool enable)
        {
            // Not a no-op: assigning the value is what turns the shown text into plain text.
            // Passing true does nothing, so it does not bring a dropped term back; set the term
            // again for that.
            if (!enable)
                text.Value = text.Value;
        }
    }
}
