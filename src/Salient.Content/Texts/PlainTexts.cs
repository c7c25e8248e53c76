namespace Salient.Content.Texts;

/// <summary>Ships the word list of the chat filter and the language files.</summary>
internal static class PlainTexts
{
    [ContentFiles]
    private static void Write(ContentOutput output)
    {
        var words = ContentText.Read("Texts/BannedWords.txt").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        output.Enciphered(ContentOutput.TablePath("PBCData"), string.Join(',', words));
        output.Plain("Language/LanguageCN.txt", ContentText.Read("Texts/LanguageCN.txt"));
        output.Plain("Language/LanguageEN.txt", ContentText.Read("Texts/LanguageEN.txt"));
    }
}
