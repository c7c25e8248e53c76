namespace Salient.Game.Menus;

/// <summary>The pop-up that shows the items of an award. There is one at a time; a later award replaces its tiles.</summary>
public sealed class USShowCards : Component
{
    public const string Path = "Tip/USShowCards";

    internal Button Close = null!;
    internal Label Title = null!;
    internal ScrollView Tiles = null!;

    public static USShowCards? Instance { get; private set; }

    public static USShowCards ShowCards(string cardsStr, string title, char split)
    {
        if (Instance is not { SceneObject.IsDoomed: false })
        {
            Instance = UISystem.Open<USShowCards>(Path);
        }

        Instance.SceneObject.BringToFront();
        Instance.Title.Text = title;
        USStartGameLevenReward.ShowAward(Instance.Tiles, cardsStr, split);
        return Instance;
    }

    protected override void WhenCreated() => Close.Clicked = SceneObject.Destroy;
}
