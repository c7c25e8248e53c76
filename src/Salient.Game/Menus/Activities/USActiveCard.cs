namespace Salient.Game.Menus;

/// <summary>The card of one award of an activity: its last item as a picture, and every item in words.</summary>
public sealed class USActiveCard : Component
{
    public const string Path = "Active/USActiveCard";

    private Button frame = null!;
    private Label title = null!;
    private Label number = null!;
    private Image picture = null!;
    private Widget items = null!;
    private Image claimedMark = null!;
    private Image grayMark = null!;

    public static USActiveCard Create(Widget parent) => UISystem.GetUI<USActiveCard>(Path, parent);

    /// <param name="award">As the award table shows it.</param>
    public USActiveCard Init(string heading, string award)
    {
        title.Text = heading;
        foreach (var item in AwardItem.ParseList(award))
        {
            (picture.Sprite, picture.Fit) = (item.Picture, item.IsCard ? ImageFit.Cover : ImageFit.Contain);
            number.Text = $"x{item.Count}";
            frame.Clicked = item.IsCard ? () => UISystem.GetCardInfo(item.Key) : null;
            items.Add(Ui.Row(Ui.Picture(item.IsCard ? Icons.Get("cards") : item.Picture).Size(28), Ui.Note(item.Caption).Tint(Theme.Text))
                .Gap(4).Justify(Align.Center));
        }

        claimedMark.Visible = grayMark.Visible = false;
        return this;
    }

    public void SetState(bool isClaimed) => claimedMark.Visible = isClaimed;

    /// <summary>Dims the card; one that is told it is not grey is lit.</summary>
    public void SetGray(bool isGray) => (grayMark.Visible, frame.Selected) = (isGray, !isGray);

    [Template("UI/" + Path)]
    private static SceneObject Layout() => Ui.For<USActiveCard>(card => Ui.Card(
        out card.frame,
        Ui.Heading(out card.title).Centered(),
        Ui.Portrait(out card.picture).Fill().Holding(
            Ui.Chip(Ui.Text(out card.number).Bold()).At(Anchor.BottomRight, 4, 4),
            Claims.Stamp().As(out card.claimedMark)),
        Ui.Column().Gap(2).Justify(Align.Center).Height(72).As(out card.items),
        Ui.Fill(Theme.Ink.WithAlpha(0.3f)).Stretch(2).As(out card.grayMark)).Pad(8).Gap(4));
}
