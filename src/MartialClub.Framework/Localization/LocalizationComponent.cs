namespace MartialClub.Framework;

/// <summary>The texts of the current language, from a folder of files with a term and five columns a line.</summary>
public sealed class LocalizationComponent
{
    private readonly string m_Folder;

    public LocalizationComponent(string folderAssetPath, string language)
    {
        m_Folder = AssetFiles.Locate(folderAssetPath);
        Language = language;
    }

    /// <summary>Setting it redraws every text. A name that is none of the five gives English.</summary>
    public string Language
    {
        get;
        set
        {
            value = Languages.All.Contains(value) ? value : Languages.English;
            if (field != value)
                Glossary.Use(Read(1 + Array.IndexOf(Languages.All, field = value)));
        }
    }

    public string GetString(string term) => Glossary.Translate(term);

    private Dictionary<string, string> Read(int column)
    {
        var terms = new Dictionary<string, string>();
        foreach (string file in Directory.GetFiles(m_Folder, "*.txt").Order())
        {
            foreach (var (line, cells) in TabbedText.Rows(File.ReadAllText(file)))
            {
                if (cells.Length <= Languages.All.Length)
                    Log.Error($"{file}, line {line}: a term needs a text in each of the five languages.");
                else
                    terms[cells[0]] = cells[column].Replace("\\n", "\n");
            }
        }

        return terms;
    }
}
