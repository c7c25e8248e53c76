namespace Salient.Game.Battle;

/// <summary>
/// Covers the custom-map scene while it loads: the map's name, story and, for a level, its picture, the progress, any errors, and a
/// way out.
/// </summary>
public sealed class MapLoadingPanel : Component
{
    private Label title = null!;
    private Image picture = null!;
    private Widget pictureFrame = null!;
    private Label info = null!;
    private Label errors = null!;
    private Label progressLine = null!;
    private Slider bar = null!;
    private Widget progress = null!;
    private int usualFrameCap;

    public static Widget Layout(out MapLoadingPanel built) => Ui.For(out built, panel => Ui.Backdrop(
        Ui.Panel(
                Ui.Row(
                    Ui.Icon("map", 64).Tint(Theme.Brass),
                    Ui.Text(out panel.title, "作战地图").FontSize(65).Font(FontStyle.Display).Plain().Fill()),
                Ui.Divider(),
                Ui.Row(
                        Ui.Portrait(out panel.picture).Size(448, 252).AlignSelf(Align.Start).As(out panel.pictureFrame),
                        Ui.ScrollList(
                                Ui.Paragraph(out panel.info).FontSize(Theme.HeadingText),
                                Ui.Paragraph(out panel.errors).Tint(Theme.Bad).Plain())
                            .Fill())
                    .Gap(Theme.Gap).Height(280),
                Ui.Column(Ui.Progress(out panel.bar), Ui.Note(out panel.progressLine)).Gap(8).As(out panel.progress),
                Ui.Actions(USMapEditControl.ReturnButton(), Ui.Button("返回主菜单", MapSystem.StartGame).WithIcon("exit")))
            .Pad(48, 40).Width(1120).At(Anchor.Center)).Stretch().Above(UiOrder.OverForms));

    public void ShowMapInfo(MapSettings map)
    {
        (title.Text, info.Text) = (map.Name, map.Info);
        picture.Sprite = UISystem.GetLevelPicture(map.Id);
        pictureFrame.Visible = picture.Sprite is not null;
    }

    public void ShowProgress(float share) => bar.Value = share;

    public void LoadProgLog(string line) => progressLine.Text = line;

    public void LogError(string line)
    {
        errors.Text = errors.Text == "" ? line : $"{errors.Text}\n{line}";
        progress.Visible = false;
        RestoreFrameCap();
    }

    public void Close() => SceneObject.SetActive(false);

    // The map is built a few objects a frame. With the world undrawn and the frame rate free, even a large one is quick.
    protected override void WhenEnabled()
    {
        (usualFrameCap, GameLoop.FrameCap) = (GameLoop.FrameCap, 0);
        Screen.IsWorldCovered = true;
    }

    protected override void WhenDisabled()
    {
        RestoreFrameCap();
        Screen.IsWorldCovered = false;
    }

    // By now the HUD may have set the player's own cap.
    private void RestoreFrameCap() => GameLoop.FrameCap = GameLoop.FrameCap == 0 ? usualFrameCap : GameLoop.FrameCap;
}
