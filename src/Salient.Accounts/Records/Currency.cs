namespace Salient.Accounts;

/// <summary>The five currencies, in the order of their keys "rmb1" to "rmb5" and numbered as in the goods table.</summary>
public enum Currency
{
    Gold,
    Diamonds,
    FirstFragments,
    SecondFragments,
    Merit,
}
