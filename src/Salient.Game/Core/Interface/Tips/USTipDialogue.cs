namespace Salient.Game.Core;

/// <summary>A toast: a text, with or without a commander's portrait, that goes away by itself.</summary>
public sealed class USTipDialogue : Component
{
    public const string PlainPath = "Tip/USTipDialogue";
    public const string PortraitPath = "Tip/USTipDialogue2";
    public const float UsualSeconds = 3;

    private const int MostSeen = 4;
    private const float Spacing = 8;

    /// <summary>Newest first. Older toasts move down, so that two at once can both be read.</summary>
    private static readonly List<USTipDialogue> Showing = [];

    internal Label textDialogue = null!;
    internal Image imageHead = null!;
    internal Widget Bubble = null!;

    private string path = PlainPath;

    /// <summary>Whether a toast lies over any part of an area of the screen.</summary>
    public static bool Covers(Rect area) => Showing.Exists(toast => !toast.Bubble.ScreenRect.Intersect(area).IsEmpty);

    /// <summary>Takes away at once the toasts that show this text, before their time is up.</summary>
    public static void Withdraw(string text) =>
        Showing.Where(toast => toast.textDialogue.Text == Framed(text)).ToList().ForEach(toast => toast.Push());

    public void Init(string text, float seconds)
    {
        textDialogue.Text = Framed(text);
        path = PlainPath;
        After(seconds, Push);
        Showing.Insert(0, this);
        Restack();
    }

    public void Init(string text, string commanderId, float seconds)
    {
        Init(text, seconds);
        imageHead.Sprite = UISystem.GetUISprite($"CombatCommanderMinImage/{commanderId}");
        path = PortraitPath;
    }

    public void Push() => UISystem.PushUI(SceneObject, path);

    protected override void WhenDisabled()
    {
        CancelTimedCalls();
        Showing.Remove(this);
        Restack();
    }

    private static string Framed(string text) => $"\t{text}\t";

    private static void Restack()
    {
        float depth = 0;
        foreach (var (index, toast) in Showing.Index())
        {
            var root = toast.SceneObject.Require<Widget>();
            root.AnchoredPosition = new Vector2(0, -depth);
            root.Alpha = index < MostSeen ? 1 : 0;
            depth += toast.Bubble.Size.Y + Spacing;
        }
    }
}
