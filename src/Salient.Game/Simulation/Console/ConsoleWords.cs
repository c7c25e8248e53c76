namespace Salient.Game.Simulation;

/// <summary>The label of a console variable; every value is kept as text.</summary>
public enum VarType
{
    vint,
    vfloat,
    vbool,
    vector3,
    vstring,
    ventity,
    vitem,
    vbarrite,
}

/// <summary>The console's shortcuts.</summary>
public enum DevCtrlType
{
    c,
    c1,
    c2,
    re,
    s,
    sp,
    cd,
    cb,
    cv,
}

/// <summary>The icons that a console message can name.</summary>
public enum MessageHeadType
{
    Exp,
    Attack,
    Good,
    Gift,
    Day,
    Rmb,
}
