namespace Salient.Game.Core;

/// <summary>The kit that screens are declared with. This part holds containers; see docs/interface.md.</summary>
public static partial class Ui
{
    /// <summary>A scene's canvas, which the UI manager finds by its tag.</summary>
    public static Canvas Canvas(params Widget[] children)
    {
        var canvas = Widget.Create<Canvas>().Holding(children);
        canvas.SceneObject.Tag = UISystem.CanvasTag;
        canvas.SceneObject.Add<TooltipPresenter>();
        return canvas;
    }

    /// <summary>Builds widgets for a new component, which can keep them in its fields, and puts it on their root.</summary>
    public static Widget For<T>(Func<T, Widget> build)
        where T : Component, new() => For(out _, build);

    public static Widget For<T>(out T component, Func<T, Widget> build)
        where T : Component, new()
    {
        component = new T();
        var root = build(component).Named(typeof(T).Name);
        root.SceneObject.Add(component);
        return root;
    }

    /// <summary>Children lie over each other and fill it, unless they are anchored. Draws nothing and lets the pointer through.</summary>
    public static Widget Box(params Widget[] children) => Widget.Create<Widget>("Box").Holding(children);

    public static Widget Row(params Widget[] children) => Box(children).Named("Row").Horizontal();

    public static Widget Column(params Widget[] children) => Box(children).Named("Column").Vertical();

    /// <summary>As many cells to a line as fit.</summary>
    public static Widget Grid(float cellWidth, float cellHeight, params Widget[] children) =>
        Box(children).Named("Grid").LaidOut(new GridLayout { CellSize = new(cellWidth, cellHeight), Spacing = Theme.Gap });

    /// <summary>A grid whose width is shared by a fixed number of columns.</summary>
    public static Widget Table(int columns, float rowHeight, params Widget[] children) =>
        Box(children).Named("Table").LaidOut(new GridLayout { Columns = columns, CellSize = new(0, rowHeight), Spacing = Theme.Gap });

    /// <summary>A grid of a fixed number of cells, which share all the room that it is given.</summary>
    public static Widget Board(int columns, int rows, params Widget[] children) => Box(children).Named("Board").Fill()
        .LaidOut(new GridLayout { Columns = columns, Rows = rows, Spacing = Theme.Gap });

    /// <summary>Takes the spare room of its row or column.</summary>
    public static Widget Spacer() => Box().Fill();

    /// <summary>A thin line across a column.</summary>
    public static Image Divider() => Fill(Theme.Line.WithAlpha(0.7f)).Height(2);

    /// <summary>A raised panel that holds a column and blocks the pointer.</summary>
    public static Image Panel(params Widget[] children) => Backed(Skins.Panel, children).Pad(Theme.Margin).Blocking();

    /// <summary>A panel under a heading.</summary>
    public static Image Section(string heading, params Widget[] children) => Panel([SectionHeading(Heading(heading)), .. children]);

    /// <summary>A heading with a brass rule under it; more children go to its right.</summary>
    public static Widget SectionHeading(params Widget[] children) =>
        Column(Row(children), Picture(Patterns.FadeRight).Stretched().Tint(Theme.Brass).Height(2)).Gap(8);

    /// <summary>A sunken area that holds a column.</summary>
    public static Image Well(params Widget[] children) => Backed(Skins.Well, children).Pad(Theme.Gap);

    /// <summary>A compact, slightly see-through panel for over the 3D view. Holds a column and blocks the pointer.</summary>
    public static Image Glass(params Widget[] children) => Backed(Skins.Glass, children).Pad(12).Gap(8).Blocking();

    /// <summary>A row of a list that is not pressed as a whole.</summary>
    public static Image Strip(params Widget[] children) => Backed(Skins.Row, children).Horizontal().Pad(Theme.Gap, 8).MinHeight(64);

    /// <summary>A column on any back.</summary>
    public static Image Backed(Sprite back, params Widget[] children) => Picture(back).Named("Panel").Holding(children).Vertical();

    public static ScrollView ScrollList(params Widget[] rows) => Scroll(Column(rows).Gap(8));

    public static ScrollView ScrollList(out ScrollView list, params Widget[] rows) => list = ScrollList(rows);

    public static ScrollView ScrollGrid(out ScrollView grid, float cellWidth, float cellHeight) =>
        grid = Scroll(Grid(cellWidth, cellHeight).Pad(8));

    public static ScrollView ScrollRow(out ScrollView row, params Widget[] children) =>
        row = Scroll(Row(children).Pad(8), Axis.Horizontal);

    public static ScrollView Scroll(Widget content, Axis axis = Axis.Vertical)
    {
        var view = ScrollView.Around(content, axis);
        view.Bar.Sprite = Skins.Chip;
        view.Bar.HandleSprite = Skins.ScrollHandle;
        return view;
    }
}
