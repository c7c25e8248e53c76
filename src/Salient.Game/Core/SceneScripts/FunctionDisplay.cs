namespace Salient.Game.Core;

/// <summary>Fires its event and then shows or hides a list of objects.</summary>
public sealed class FunctionDisplay : FunctionBase
{
    public SceneObject?[] Objs { get; init; } = [];

    /// <summary>Whether the objects are shown or hidden.</summary>
    public bool IsState { get; set; }

    public override void StartEvent()
    {
        if (!IsControl)
        {
            return;
        }

        base.StartEvent();
        foreach (var target in Objs)
        {
            if (target.Exists())
            {
                target.SetActive(IsState);
            }
            else
            {
                Log.Error("FunctionDisplay OBJs数组为空！");
            }
        }
    }
}
