/*
 * Builds rows of option buttons and keeps them in step with the stored settings. Row creates the
 * buttons for one setting and records them in rows; a click stores the button's position through
 * SettingEffects, and Refresh then reads the store again to mark the chosen one. Of and Strip
 * differ only in how many rows share a block.
 */
namespace Salient.Game.Hud;

/// <summary>A block of settings for any screen: a row of option buttons for each, which store the choice and put it into effect.</summary>
public sealed class SettingRows : Component
{
    private const float UnchosenAlpha = 0.7f;
    private const float CaptionWidth = 400;

    private readonly List<(GameSetType Type, Button[] Options, Label Hint)> rows = [];

    public static Widget Of(params GameSetType[] types) => Ui.For<SettingRows>(block => Ui.Column([.. types.Select(block.Row)]).Gap(6));

    /// <summary>One setting as a bare row, which a screen may stretch and add to.</summary>
    public static Widget Strip(GameSetType type) => Ui.For<SettingRows>(block => block.Row(type));

    /// <summary>
    /// Settings can change while the block is hidden, for instance through FrameRateGuard or
    /// another block, so the marks are read anew each time it is enabled.
    /// </summary>
    protected override void WhenEnabled() => Refresh();

    private static bool HoldsCommand(GameSetType type) => type is >= GameSetType.CutsomShortcut1 and <= GameSetType.CutsomShortcut4;

    private static Button CommandOption(USCSShortcut.CustomShortcutType type)
    {
        var command = ShortcutCommand.Of(type);
        return Ui.IconButton(command.Icon, command.Caption).Size(48).Tip(command.Tooltip);
    }

    private Widget Row(GameSetType type)
    {
        var setting = SettingOptions.Of(type);
        // A command button stores its position, while Refresh casts the stored number to
        // CustomShortcutType, so that enum must run from 0 without gaps for the two to agree.
        Button[] options = HoldsCommand(type)
            ? [.. Enum.GetValues<USCSShortcut.CustomShortcutType>().Select(CommandOption)]
            : [.. setting.Options.Select(caption => Ui.Button(caption).Small().Height(48).Width(152))];
        foreach (var (value, option) in options.Index())
        {
            option.Clicked = () =>
            {
                SettingEffects.Choose(type, value);
                Refresh();
            };
        }

        var hint = Ui.Note(setting.Hint).FontSize(HudTiles.CaptionText);
        // Refresh reaches only what is recorded here; a row left out would never show its choice.
        rows.Add((type, options, hint));
        var caption = Ui.Column(Ui.Text(setting.Caption), hint).Gap(0).Justify(Align.Center).Width(CaptionWidth);
        return Ui.Strip(caption, Ui.Row(options).Gap(4)).Pad(Theme.Gap, 4);
    }

    private void Refresh()
    {
        foreach (var (type, options, hint) in rows)
        {
            var chosen = GlobalSystem.GetGameSetsInt(type);
            foreach (var (value, option) in options.Index())
            {
                (option.Selected, option.Alpha) = (value == chosen, value == chosen ? 1 : UnchosenAlpha);
                option.Caption?.Color = option.Selected ? Theme.Gold : Theme.Text;
                option.Icon?.Color = option.Selected ? Theme.Gold : Theme.Text;
            }

            if (HoldsCommand(type))
            {
                // Command buttons show icons, so the hint spells out the chosen command in place
                // of the fixed text.
                hint.Text = ShortcutCommand.Of((USCSShortcut.CustomShortcutType)chosen).Caption;
            }
        }
    }
}
