namespace Salient.Game.Core;

/// <summary>The languages that have a file of texts.</summary>
public enum LanguageType
{
    CN,
    EN,
}

/// <summary>Replaces the texts of registered labels by those of a language file, matched by key.</summary>
public abstract class LanguageService<T> : Singleton<T>
    where T : LanguageService<T>
{
    /// <summary>The labels to translate, by their keys.</summary>
    public Dictionary<string, Label> ObjDict { get; set; } = [];

    public LanguageType Language { get; private set; }

    public void ChangeLanguage(int language)
    {
        Language = (LanguageType)language;
        StartRoutine(WebLoad.Load(PathData.GetStPath($"Language/Language{Language}.txt"), Initialize));
    }

    public void Initialize(string languageFile)
    {
        var texts = new Dictionary<string, string>();
        DecodeClass.FillDict(texts, languageFile);
        foreach (var (key, label) in ObjDict)
        {
            label.Text = texts.GetValueOrDefault(key, label.Text);
        }
    }
}

/// <summary>The language service of the root controller.</summary>
public sealed class UISetSystem : LanguageService<UISetSystem>;

/// <summary>The language service of the debug panel.</summary>
public sealed class SetUISystem : LanguageService<SetUISystem>;
