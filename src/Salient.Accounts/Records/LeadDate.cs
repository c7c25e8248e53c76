namespace Salient.Accounts;

/// <summary>One owned commander: its id and one level per skill, counted from 0, joined by "=".</summary>
public sealed class LeadDate
{
    public readonly string id;
    public readonly List<int> skill;

    public LeadDate(string data)
    {
        var parts = data.Split('=');
        id = parts[0];
        skill = [.. parts.Skip(1).Select(part => int.TryParse(part, out var level) ? level : 0)];
    }

    /// <summary>The record text of a commander none of whose skills has been raised.</summary>
    public static string Untrained(string id) => id + "=0=0=0";

    /// <summary>The diamonds that raising a skill from this level costs.</summary>
    public static int GetSkillPrice(int level) => level * 2000 + 2000;

    public string GetDataString() => string.Join('=', skill.Select(level => level.ToString()).Prepend(id));
}
