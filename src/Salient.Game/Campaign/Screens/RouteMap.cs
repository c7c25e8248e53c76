/*
 * Draws a campaign run as a scrolling map and reports which offered event the player presses. Show
 * rebuilds everything from the run: paper sheets, then for each step a played marker, its offers
 * or an unknown sign, with dotted trails between them. It has to run before the scrolling and
 * marching methods, which read the run and buttons it stores, and again whenever the run's steps
 * or choices change. Pressing a marker only selects it and calls Picked; March then animates the
 * way to the chosen event without altering the run.
 */
namespace Salient.Game.Campaign;

/// <summary>The operations map of a run: the trail so far, a marker for each event on offer, and the steps still unknown.</summary>
public sealed class RouteMap : Component
{
    private const float StepWidth = 256;
    private const float SideMargin = 168;
    /// <summary>
    /// A marker is 128 high and its name plate hangs 24 below it, so stacked offers keep 56 free
    /// between them.
    /// </summary>
    private const float SlotHeight = 208;
    private const float Meander = 56;
    private const float BadgeSize = 84;
    private const float TrailDot = 12;
    private const float PencilDot = 6;
    private const int DotsPerLeg = 18;
    private const float ScrollSeconds = 0.5f;

    /// <summary>How far across the view the open step is kept.</summary>
    private const float Focus = 0.68f;

    private static readonly Color TrailColor = Color.Hex(0xA32E1C);
    private static readonly Color ChosenTint = new(0.6f, 1, 0.6f);

    internal ScrollView View = null!;
    internal Widget Paper = null!;
    internal Widget Trails = null!;
    internal Widget Markers = null!;
    internal Label ProgressText = null!;

    /// <summary>
    /// The buttons of the open step, refilled by Show and used to keep a single one selected.
    /// </summary>
    private readonly List<Button> offers = [];
    private WarRoadData run = null!;

    /// <summary>The player pressed the marker of an event on offer.</summary>
    public Action<WarRoadEventData>? Picked { get; set; }

    /// <summary>
    /// For step 5 in a view 1600 wide: 168 + 5 * 256 - 1600 * 0.68 = 360.
    /// </summary>
    private float OpenStepOffset => PlaceOf(run.NowIndex).X - View.Size.X * Focus;

    /// <summary>
    /// The run is stored first because the helpers read it. The buttons are forgotten together with
    /// their destroyed widgets, or March and the click handlers would still reach for them.
    /// </summary>
    public void Show(WarRoadData shown)
    {
        run = shown;
        LaySheet();
        Trails.DestroyChildren();
        Markers.DestroyChildren();
        offers.Clear();

        int played = run.NowChooseList.Count;
        for (int step = 0; step < run.WarRoadCount; step++)
        {
            // Tested before the open step: once a choice is recorded but NowIndex has not moved
            // on, that step is drawn as played and offers nothing.
            if (step < played)
            {
                AddPlayed(Chosen(step));
            }
            else if (step == run.NowIndex)
            {
                Array.ForEach(run.NowDatas[step], AddOffer);
            }
            else
            {
                AddUnknown(step);
            }
        }

        ProgressText.Text = $"{run.ThemeData.Name}　第 {run.NowIndex + 1} / {run.WarRoadCount} 节";
    }

    /// <summary>Brings the open step into view at once.</summary>
    public void JumpToOpenStep() => View.Offset = OpenStepOffset;

    /// <summary>
    /// The target is worked out once, at the call, so NowIndex must already be the step to glide
    /// to.
    /// </summary>
    public void GlideToOpenStep() => Tween.Value(SceneObject, View.Offset, OpenStepOffset, ScrollSeconds, value => View.Offset = value);

    /// <summary>Closes the open step and draws the trail to the chosen event bit by bit.</summary>
    public void March(WarRoadEventData chosen, float seconds)
    {
        // The others fade; the chosen one stays bright.
        offers.ForEach(offer => (offer.Interactable, offer.IgnoresPointer) = (offer.Selected, true));
        // The chosen event must lie beyond step 0, which has no trail: the tween below is tied to
        // the first dot.
        var dots = AddTrail(chosen, TrailColor, TrailDot);
        // Hides the new dots at once, so the finished trail does not flash up before the tween
        // begins.
        Reveal(0);
        Tween.Value(dots[0].SceneObject, 0, dots.Length, seconds, Reveal).Eased(Ease.Linear);

        // Takes the number of dots reached so far. At 2.4 the first two are solid, the third is at
        // 0.4 and the rest are invisible.
        void Reveal(float reached)
        {
            foreach (var (index, dot) in dots.Index())
            {
                dot.Alpha = Math.Clamp(reached - index, 0, 1);
            }
        }
    }

    /// <summary>The middle of a step's column, from the middle of the sheet's left edge.</summary>
    private static Vector2 PlaceOf(int step) => new(SideMargin + step * StepWidth, 24 + Meander * MathF.Sin(step * 1.9f));

    /// <summary>
    /// Shifts by half the width because the left anchor places a widget's left edge. Y needs no
    /// shift, being measured from the middle of that edge.
    /// </summary>
    private static T Centred<T>(T widget, Vector2 place, float width)
        where T : Widget => widget.At(Anchor.Left, place.X - width / 2, place.Y);

    /// <summary>
    /// Spreads a step's offers evenly about its column's middle, slot 0 on top: three lie at +208,
    /// 0 and -208, two at +104 and -104, and a lone one in the middle. The event's indices must
    /// match its place in NowDatas.
    /// </summary>
    private Vector2 PlaceOf(WarRoadEventData offered)
    {
        float slotsAboveMiddle = (run.NowDatas[offered.WarIndex1].Length - 1) / 2f - offered.WarIndex2;
        return PlaceOf(offered.WarIndex1) + new Vector2(0, slotsAboveMiddle * SlotHeight);
    }

    /// <summary>
    /// Needs a step that has been played. Follow-ups replace the offers of a later step than the
    /// chosen one, so the recorded slots stay valid.
    /// </summary>
    private WarRoadEventData Chosen(int step) => run.NowDatas[step][run.NowChooseList[step]];

    private void LaySheet()
    {
        // The last step's place plus a margin. Ten steps need 2640, which two sheets cover; 200
        // steps need 51280, or 27 sheets.
        float width = PlaceOf(run.WarRoadCount - 1).X + SideMargin;
        View.Content.MinWidth(width);
        float height = Math.Max(MapPaper.Height, View.Size.Y);
        Paper.DestroyChildren();
        for (float x = 0; x < Math.Max(width, 2 * MapPaper.Width); x += MapPaper.Width)
        {
            // One unit wider than the distance between sheets, so that they overlap and no gap
            // opens at the joint.
            Paper.Add(Ui.Picture(MapPaper.Sheet).Stretched().Size(MapPaper.Width + 1, height).At(Anchor.Left, x, 0));
        }
    }

    private void AddPlayed(WarRoadEventData played)
    {
        var tick = Ui.Picture(Patterns.Disc).Tint(Theme.Charcoal).Size(34).Pad(6).At(Anchor.Center, 32, 30)
            .Holding(Ui.Picture(Icons.Get("check")).Tint(ChosenTint));
        var marker = Ui.Picture(MapPaper.MarkerShadow);
        AddMarker(marker, played).Tint(ChosenTint);
        marker.Add(tick);
        AddTrail(played, TrailColor, TrailDot);
    }

    private void AddOffer(WarRoadEventData offered)
    {
        var marker = Ui.Pressable(MapPaper.MarkerHalo);
        marker.Caption = AddMarker(marker, offered);
        marker.Clicked = () =>
        {
            // Selecting one marker releases the others; March later reads this selection to decide
            // which stays bright.
            offers.ForEach(offer => offer.Selected = offer == marker);
            Picked?.Invoke(offered);
        };
        offers.Add(marker);
        AddTrail(offered, MapPaper.Ink.WithAlpha(0.7f), PencilDot);
    }

    /// <summary>
    /// Stands in the middle of the column, so it does not give away how many events the step holds.
    /// The last step gets a flag instead of a question mark.
    /// </summary>
    private void AddUnknown(int step)
    {
        const float Size = 64;
        var sign = step == run.WarRoadCount - 1 ? Ui.Icon("flag").Tint(TrailColor) : (Widget)Ui.Heading("?").Tint(MapPaper.Ink);
        var mark = Ui.Picture(Patterns.Disc).Tint(MapPaper.Ground.Shade(1.08f)).Size(Size)
            .Holding(Ui.Picture(Patterns.Ring).Tint(MapPaper.Ink.WithAlpha(0.55f)), sign.At(Anchor.Center));
        Markers.Add(Centred(mark, PlaceOf(step), Size));
        // The step right after the open one gets no dots, since its trail would start from a
        // choice not yet made. With step 3 open, the dots begin between 4 and 5.
        if (step > run.NowIndex + 1)
        {
            AddDots(PlaceOf(step - 1), PlaceOf(step), MapPaper.Ink.WithAlpha(0.3f), PencilDot);
        }
    }

    /// <summary>Puts an event's badge and name on a back, and that on the map. Returns the name.</summary>
    private Label AddMarker(Image back, WarRoadEventData shown)
    {
        // Narrower than StepWidth by 40, so the names of neighbouring steps do not touch.
        const float PlateWidth = 216;
        var name = Ui.Note(shown.Name).Tint(Theme.Text).Bold().Plain().Centered();
        var plate = Ui.Backed(Skins.Hint, name).Pad(12, 4).MaxWidth(PlateWidth).Blocking();
        back.Size(MapPaper.HaloSize).Holding(
            EventLook.Of(shown.Kind).Badge(BadgeSize).At(Anchor.Center),
            Ui.Row(plate).Justify(Align.Center).Size(PlateWidth, 44).At(Anchor.Bottom, 0, -24));
        Markers.Add(Centred(back, PlaceOf(shown), MapPaper.HaloSize));
        return name;
    }

    /// <summary>The way from the event chosen at the step before.</summary>
    private Image[] AddTrail(WarRoadEventData to, Color color, float dotSize) =>
        to.WarIndex1 == 0 ? [] : AddDots(PlaceOf(Chosen(to.WarIndex1 - 1)), PlaceOf(to), color, dotSize);

    private Image[] AddDots(Vector2 start, Vector2 end, Color color, float dotSize)
    {
        // The count grows with the distance to keep the dots about 14 apart: 18 for a level leg,
        // 23 for one that also climbs 208.
        var dots = new Image[(int)(DotsPerLeg * Vector2.Distance(start, end) / StepWidth)];
        for (int i = 0; i < dots.Length; i++)
        {
            float along = (float)i / dots.Length;
            // X advances evenly while Y eases in and out, so a trail leaves and arrives level. A
            // quarter of the way across it has made about 16% of the climb, halfway exactly half.
            var place = new Vector2(float.Lerp(start.X, end.X, along), float.Lerp(start.Y, end.Y, along * along * (3 - 2 * along)));
            dots[i] = Centred(Ui.Picture(Patterns.Disc).Tint(color).Size(dotSize), place, dotSize);
            Trails.Add(dots[i]);
        }

        return dots;
    }
}
