namespace Salient.Game.Simulation;

/// <summary>The kind of an order line. The numbers travel between machines; the names are typed into the console.</summary>
public enum DevType
{
    create,
    createofamin,
    createdrop,
    createbarrite,
    createbullet,
    move,
    moveline,
    moveto,
    hurt,
    show,
    showpopup,
    clear,
    list,
    var,
    get,
    set,
    det,
    print,
    gamevictory,
    add,
    kjs,
    rotate,
}

/// <summary>Words that stand for a value: the ground under the pointer, the ground at the screen centre, the last result.</summary>
public enum DevTextType
{
    screen,
    screenc,
    custvar,
}
