namespace Salient.Engine.Scenes;

/// <summary>What happened to one child, while the others kept their order.</summary>
internal enum ChildChange
{
    /// <summary>It became the last child.</summary>
    Appended,

    Removed,

    /// <summary>It was switched on or off.</summary>
    Switched,
}
