namespace Salient.Game.Core;

/// <summary>A trigger that scenes and templates attach to an object, with the actions it fires.</summary>
public class FunctionBase : Component
{
    public bool IsControl { get; set; } = true;

    public Action? EasyEvent { get; set; }

    public virtual void StartEvent()
    {
        if (IsControl)
        {
            EasyEvent?.Invoke();
        }
    }
}
