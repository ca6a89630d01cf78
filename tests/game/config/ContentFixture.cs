namespace DiamondYears.Tests.Configuration;

/// <summary>A fresh process in which a test can put resources of its own in front of the shipped ones.</summary>
public class ContentFixture : FreshProcess
{
    private string Overlay => Path.Combine(DataFolder, "content");

    protected void Ship(string path, string text) => Ship(path, System.Text.Encoding.UTF8.GetBytes(text));

    protected void Ship(string path, byte[] bytes)
    {
        var file = new FileInfo(Path.Combine(Overlay, $"{path}.csv"));
        file.Directory?.Create();
        File.WriteAllBytes(file.FullName, bytes);
        Resources.Overlay(Overlay);
    }

    protected T Table<T>(string text) where T : class, IConfigTable, new()
    {
        Ship("Baseball/Config/sample", text);
        ConfigManager.Instance.LoadTable<T>("sample");
        return Tables.Get<T>();
    }

    /// <summary>Loads a sheet whose rows are a key and a text; other languages get the text with their code after it.</summary>
    protected void Sheet(string name, params (string Key, string Text)[] rows)
    {
        var languages = LocalizationConfig.Languages;
        var lines = rows.Select(row => $"{row.Key},{string.Join(',', languages.Select(code => Cell(row.Text, code)))}\n");
        Ship($"Baseball/LocalizationConfig/{name}", $"Key,{string.Join(',', languages)}\n{string.Concat(lines)}");
        LocalizationConfigManager.Instance.Load<DictionaryConfig>(name);
    }

    private static string Cell(string text, string language) => language == "en" ? $"\"{text}\"" : $"\"{text} {language}\"";
}
