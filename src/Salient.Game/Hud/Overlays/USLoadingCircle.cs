namespace Salient.Game.Hud;

/// <summary>The ring that fills over a supply box while it is being taken. When full it swells and puts itself away.</summary>
public sealed class USLoadingCircle : Component
{
    public const string Path = "Combat/USLoadingCircle";

    private Widget root = null!;
    private Image imageProg = null!;

    /// <summary>Whether the ring is still filling. Once it is not, its holder must forget it.</summary>
    public bool IsUse { get; private set; }

    public void Init() => IsUse = true;

    public void UpdateProgress(float progress)
    {
        imageProg.FillAmount = progress;
        if (progress >= 1 && IsUse)
        {
            IsUse = false;
            SceneObject.ScaleTo(new Vector3(1.2f), 0.5f).Then(() => UISystem.PushUI(SceneObject, Path));
        }
    }

    public void SetPoint(Vector3 worldPoint) => root.ScreenPosition = UISystem.GetCameraPoint(worldPoint);

    /// <summary>Puts away a ring that was not filled.</summary>
    public void Push()
    {
        if (IsUse)
        {
            IsUse = false;
            UISystem.PushUI(SceneObject, Path);
        }
    }

    [Template("UI/" + Path)]
    private static SceneObject Layout() => Ui.For<USLoadingCircle>(ring => Ui.Box(
        Ui.Picture(Patterns.Disc).Tint(Theme.Ink.WithAlpha(0.7f)),
        Ui.Picture(Patterns.Disc).Tint(Theme.Gold).Filled(FillDirection.Clockwise, 0).As(out ring.imageProg),
        Ui.Picture(Patterns.Disc).Tint(Theme.Charcoal).Stretch(8),
        Ui.Icon("supply", 34).At(Anchor.Center)).Size(72).At(Anchor.Center).As(out ring.root));
}
