/*
 * Shows a unit's state through a snapshot, Sight, that is compared with the one last shown. Init
 * binds the bar to a unit and must run before Refresh, which takes a new snapshot and touches the
 * widgets only if it differs. SetPoint moves the bar independently of that comparison.
 */
namespace Salient.Game.Hud;

/// <summary>What floats over a unit: its stance icons, hit points, construction progress and name.</summary>
public sealed class USHP : Component
{
    public const string Path = "Combat/USHP";

    /// <summary>
    /// Entries 0% to 100%, made once so that a progress change picks a ready string instead of
    /// building one.
    /// </summary>
    private static readonly string[] Percentages = [.. Enumerable.Range(0, 101).Select(percent => $"{percent}%")];

    private Sight shown;
    private Widget root = null!;
    private Image mainGunHeld = null!;
    private Image allGunsHeld = null!;
    private Image aimed = null!;
    private Image holding = null!;
    private Image health = null!;
    private Image ImageHP = null!;
    private Image construction = null!;
    private Image buildFill = null!;
    private Label textBuild = null!;
    private Label textName = null!;

    /// <summary>
    /// Reflects the last Refresh, not the unit's present state.
    /// </summary>
    public bool IsShown => shown.IsAnything;

    public void Init(EntityBase entity)
    {
        // The empty snapshot matches the hidden root set below. If the former unit's snapshot
        // stayed, a new unit with an equal one would make Refresh return early and leave the bar
        // hidden.
        shown = default;
        ImageHP.Color = Mathc.GetCampColor(entity.CampType);
        health.Width(entity.Type switch { EntityType.Walk => 44, EntityType.Build => 112, _ => 80 });
        textName.Text = entity.Data.Name;
        root.Visible = false;
    }

    public void SetPoint(Vector2 screenPoint) => root.ScreenPosition = screenPoint;

    /// <summary>Shows the unit's state, while the unit is seen and near enough.</summary>
    public void Refresh(EntityBase entity)
    {
        // A unit that is out of sight or too far away gets the default snapshot, in which every
        // field is null or false, so hiding takes the same path as any other change.
        var now = entity.IscView && CameraControl.GetUIActive(entity.Position) ? Sight.Of(entity) : default;
        // Record equality compares all six fields, so a health change from 0.50 to 0.49 is enough
        // to redraw.
        if (now == shown)
        {
            return;
        }

        shown = now;
        root.Visible = now.IsAnything;
        mainGunHeld.Visible = now.Fire == EntityAttackShortcutType.Main;
        allGunsHeld.Visible = now.Fire == EntityAttackShortcutType.All;
        (aimed.Visible, holding.Visible, textName.Visible) = (now.IsAimed, now.IsHolding, now.HasName);
        (health.Visible, ImageHP.FillAmount) = (now.Health is not null, now.Health ?? 1);
        construction.Visible = now.Built is not null;
        if (now.Built is { } built)
        {
            buildFill.FillAmount = built;
            // The cast drops the fraction: 0.456 shows 45%. Sight.Of passes no ratio above 1, so
            // the index ends at 100, the last entry.
            textBuild.Text = Percentages[(int)(buildFill.FillAmount * 100)];
        }
    }

    [Template("UI/" + Path)]
    private static SceneObject Layout() => Ui.For<USHP>(bar => Ui.Column(
            Ui.Row(
                Stance("pause", Theme.Gold, out bar.mainGunHeld),
                Stance("stop", Theme.Bad, out bar.allGunsHeld),
                Stance("crosshair", Theme.Bad, out bar.aimed),
                Stance("shield", Theme.Steel, out bar.holding)).Gap(2).Justify(Align.Center),
            Ui.Note(out bar.textName).Tint(Theme.Text).Outlined().Centered().Overflowing().Hidden(),
            Trough(
                    Bar(Theme.Brass, out bar.buildFill),
                    Ui.Note(out bar.textBuild).FontSize(18).Bold().Tint(Theme.Text).Outlined().Centered().Overflowing())
                .Size(112, 22).As(out bar.construction),
            Trough(Bar(Theme.Good, out bar.ImageHP)).Size(80, 10).As(out bar.health))
        .Gap(2).Justify(Align.End).Size(200, 112).At(Anchor.Bottom).As(out bar.root));

    private static Image Stance(string icon, Color color, out Image stance) =>
        stance = Ui.Picture(Skins.Chip).Size(28).Pad(3).Holding(Ui.Icon(icon, 22).Tint(color)).Hidden();

    private static Image Trough(params Widget[] children) => Ui.Fill(Theme.Ink.WithAlpha(0.8f)).Pad(2).Holding(children).Hidden();

    private static Image Bar(Color color, out Image fill) => fill = Ui.Fill(color).Filled(FillDirection.Right);

    /// <summary>All that a bar shows. There are hundreds of bars, so the widgets are touched only when this changes.</summary>
    private readonly record struct Sight(
        EntityAttackShortcutType? Fire, bool IsAimed, bool IsHolding, bool HasName, float? Health, float? Built)
    {
        /// <summary>
        /// Health counts by being present, not by its value, so a ratio of 0 still shows the bar.
        /// </summary>
        public bool IsAnything => Health is not null || Built is not null || Fire is not null || IsAimed || IsHolding || HasName;

        public static Sight Of(EntityBase entity)
        {
            // Stance and construction are shown only for the player's own team; name and health
            // depend on the display settings for either side.
            var own = entity.TeamType == PlayerControl.ControlCampTeam;
            // A null field hides its widget. Health is null at a full ratio of 1, so undamaged
            // units show no health bar. Name setting 2 names every unit, 1 only the chosen ones.
            return new Sight(
                Fire: own && entity.ASType is EntityAttackShortcutType.Main or EntityAttackShortcutType.All ? entity.ASType : null,
                IsAimed: own && entity.IsAttAssign,
                IsHolding: own && entity.IscStand,
                HasName: UISystem.IsShowName == 2 || (UISystem.IsShowName == 1 && entity.IscChoose),
                Health: UISystem.IsShowHP && entity.GetDataHPRatio < 1 ? entity.GetDataHPRatio : null,
                Built: own && entity.IscBuild && entity.GetDataBuildTimerRatio <= 1 ? entity.GetDataBuildTimerRatio : null);
        }
    }
}
