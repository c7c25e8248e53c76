/*
 * Builds the page that edits the settings of the whole map. Widgets take their text from Map,
 * write through Store, and where a value may be refused or changed, read Map again to show what
 * was kept. Name, description and sides are stored when editing ends, light values at each change
 * that is valid. For light, the text field is the only way in: a slider sets the field's text, the
 * field stores it, and the sliders then follow silently.
 */
using static Salient.Game.MapEditor.EditorKit;
using Setting = Salient.Game.MapEditor.USMapEditSaveMapDataType;

namespace Salient.Game.MapEditor;

/// <summary>The tool panel's first page: the map's name, size, ground and light.</summary>
internal sealed class MapSettingsPage : EditorPage
{
    /// <summary>
    /// Sides above this bring a warning but are still stored.
    /// </summary>
    private const int LargestAdvisedSide = 150;
    private const float LightFieldWidth = 104;

    private static MapSettings Map => Editor.MESC.Settings;

    protected override IEnumerable<Widget> Rows() =>
    [
        Group("基本信息",
            Field("名称", Text(Setting.Name, "地图名称").WithComponent(new FunctionPBC())),
            Field("描述", Text(Setting.Info, "显示在加载画面上")),
            Pair(Field("宽度", Side(Setting.MapX)), Field("长度", Side(Setting.MapZ))),
            Pair(Flag("允许二创", Setting.ReCreate), Flag("战争迷雾", Setting.WarFog))),
        Group("地面材质", Materials()),
        Group("光照",
        [
            LightNumber("强度", Setting.LightVolume, 0, 3, digits: 2),
            LightNumber("高度角", Setting.LightAngle1, 0, 90, digits: 0),
            LightNumber("方位角", Setting.LightAngle2, -180, 180, digits: 0),
            .. LightColor(),
        ]),
    ];

    private static void Store(Setting setting, string text) => Editor.MESC.SetMapData(setting, text);

    /// <summary>
    /// Stores at the end of editing, not at each key.
    /// </summary>
    private static TextField Text(Setting setting, string placeholder) =>
        Input(Map[setting], placeholder: placeholder).Apply(field => field.EditEnded = text => Store(setting, text));

    private static Widget Flag(string caption, Setting setting) => Switch(caption, Map[setting], value => Store(setting, value));

    private static TextField Side(Setting setting) => Input(Map[setting]).Apply(field => field.EditEnded = text =>
    {
        // Leaving the field untouched neither stores nor warns again. Otherwise the field
        // afterwards shows what the map holds: the clamped side, or the former one if the text was
        // no whole number.
        if (text != Map[setting])
        {
            StoreSide(setting, text);
            field.SetSilently(Map[setting]);
        }
    });

    private static void StoreSide(Setting setting, string text)
    {
        if (!int.TryParse(text, out var side))
        {
            UISystem.GetTip("输入错误，请输入数值！");
            return;
        }

        // The arm for LargestSide must precede the one for LargestAdvisedSide, which would match
        // the same sides. With the limits the tips name, 12 becomes 20, 500 becomes 200, and 180
        // is warned about but kept. The tips spell these numbers out, so they must change together
        // with the constants.
        var warning = side switch
        {
            < MapSettings.SmallestSide => "地图太小，已经自动设置为20",
            > MapSettings.LargestSide => "地图太大，已经自动设置为200",
            > LargestAdvisedSide => "地图尺寸过大，会造成寻路系统和性能崩溃，请谨慎选择！推荐50-150范围内。",
            _ => null,
        };
        if (warning is not null)
        {
            UISystem.GetTip(warning);
        }

        Store(setting, $"{Math.Clamp(side, MapSettings.SmallestSide, MapSettings.LargestSide)}");
    }

    private static Widget Materials()
    {
        Button[] buttons = [.. MapGround.MaterialNames.Select(name => Ui.Tab(name).Small())];
        // The button's index is stored as the material's number, so the buttons must keep the
        // order of MaterialNames.
        var choice = new TabBar(buttons) { Chosen = index => Store(Setting.MapMaterIndex, $"{index}") };
        choice.Show(Map.GroundMaterial);
        return Ui.Table(4, Theme.SmallControlHeight, buttons).Gap(8).WithComponent(choice);
    }

    /// <summary>A field that stores every text that is a light value; while it holds any other, the last one stays.</summary>
    private static TextField LightField(Setting setting, Action stored) => Input(Map[setting], text =>
    {
        // Runs at each change; the callback comes after Store because it reads the new value back
        // from Map. When editing ends, an invalid text gives way to the stored one.
        if (MapSettings.IsLightValue(setting, text))
        {
            Store(setting, text);
            stored();
        }
    }).Apply(field => field.EditEnded = _ => field.SetSilently(Map[setting]));

    private static Widget LightNumber(string caption, Setting setting, float min, float max, int digits)
    {
        Ui.Slider(out var slider, min, max).Height(Theme.SmallControlHeight).Named($"{caption}滑块");
        var field = LightField(setting, ShowOnSlider).Named(caption).Width(LightFieldWidth);
        // Angles are cut towards zero, so 44.9 gives 44 and -44.9 gives -44; the strength is
        // rounded to two digits. Setting the text stores the value by way of LightField.
        slider.Changed = value => field.Text = MapText.Of(MathF.Round(value, digits, digits == 0 ? MidpointRounding.ToZero : default));
        ShowOnSlider();
        return Ui.Row(Ui.Note(caption).Width(80), slider, field).Gap(8);

        // Silent, because otherwise the slider would write its rounded value over the typed text:
        // 1.234 would turn into 1.23.
        void ShowOnSlider() => slider.SetSilently(MapText.Number(Map[setting]));
    }

    private static IEnumerable<Widget> LightColor()
    {
        Slider[] parts = [Part("红", Theme.Bad), Part("绿", Theme.Good), Part("蓝", Theme.Steel)];
        var swatch = Ui.Picture(Skins.Bar).Size(LightFieldWidth, Theme.SmallControlHeight);
        var field = LightField(Setting.LightColor, ShowColor).Named("颜色");
        foreach (var part in parts)
        {
            // The colour is stored as one text, so moving one slider writes all three parts, in
            // the order red, green, blue and parted by blanks.
            part.Changed = _ => field.Text = string.Join(' ', parts.Select(slider => MapText.Of(MathF.Round(slider.Value, 2))));
        }

        // Has to wait until the swatch and the sliders exist, since it sets them from the stored
        // colour.
        ShowColor();
        return [Ui.Row(Ui.Note("颜色").Width(92), field, swatch).Gap(8), Ui.Row(parts).Gap(0)];

        static Slider Part(string name, Color color) =>
            Ui.Slider(out _).Named(name).Tip(name).Height(Theme.SmallControlHeight).Apply(slider => slider.FillImage!.Color = color);

        void ShowColor()
        {
            // Relies on the map having a colour: it runs when the page is built and after a text
            // that IsLightValue accepted.
            var color = swatch.Color = Map.LightColor!.Value;
            parts[0].SetSilently(color.R);
            parts[1].SetSilently(color.G);
            parts[2].SetSilently(color.B);
        }
    }
}
