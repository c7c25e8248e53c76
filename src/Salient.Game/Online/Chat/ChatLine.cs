namespace Salient.Game.Online;

/// <summary>A chat line as it travels: seven fields between commas.</summary>
public sealed record ChatLine(string Uid, string Name, string Adm, string Level, string Tier, string Rating, string Text)
{
    /// <summary>Null when fields are missing.</summary>
    public static ChatLine? Parse(string line) =>
        line.Split(',', StringSplitOptions.RemoveEmptyEntries)
            is [var uid, var name, var adm, var level, var tier, var rating, var text, ..]
            ? new(uid, name, adm, level, tier, rating, text)
            : null;
}
