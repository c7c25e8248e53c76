namespace Salient.Game.Menus;

/// <summary>A form of the main menu that hands out or sells rewards. It shows the account record afresh whenever that changes.</summary>
public abstract class USActiveBase : MenuForm
{
    public override void Init() => Refresh();

    public override void WhenAccountChanged() => Refresh();

    public abstract void Refresh();
}
