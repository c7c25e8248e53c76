using System.Security.Cryptography;

namespace Salient.Game.Core;

/// <summary>The service that masks the shipped list of banned words in what players type.</summary>
public sealed class DFAAlgorithm : Singleton<DFAAlgorithm>
{
    private WordFilter filter = new([]);

    public static string GetStr(string text) => Instance.filter.Mask(text);

    /// <summary>Takes the enciphered word list. One that cannot be read masks nothing.</summary>
    public void Init(string cipherText)
    {
        try
        {
            filter = new WordFilter(StringEncryption.Decrypt(cipherText).Split(','));
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            Log.Error($"The word list cannot be loaded: {error.Message}");
        }
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Init(WebLoad.LoadOrEmpty(PathData.GetStPath("Data/PBCData.txt")));
    }
}
