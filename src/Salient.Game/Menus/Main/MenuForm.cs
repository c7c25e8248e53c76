namespace Salient.Game.Menus;

public enum FormType
{
    SGL,
    SGM,
    SGMP,
    Chat,
    SGUP,
    USPVE_1,
    PInfo,
    Task,
    Mail,
    Seven,
    Store,
    Adm,
    Web,
    WShop,
    Camp,
    PVP,
    Evolve,
    Lead,
    Achieve,
    WarRoad,
    MapRun,
    Exploit,
    Passport,
}

/// <summary>A form of the main menu, which makes it from its template on first use and from then on only shows and hides it.</summary>
public abstract class MenuForm : UIFormBase
{
    public FormType FormType { get; internal set; }

    internal bool IsFullScreen => SceneObject.Get<Image>()?.Sprite == Patterns.StaffMap;

    /// <summary>Each time the form is opened, after <see cref="WhenShown"/>.</summary>
    public virtual void Init()
    {
    }

    /// <summary>Each time <see cref="UIControlGameMenu.ShowForm"/> shows the form.</summary>
    public virtual void WhenShown()
    {
    }

    /// <summary>A new account record or mail list has come. A hidden form is told too.</summary>
    public virtual void WhenAccountChanged()
    {
    }

    public override void OnClose() => UIControlGameMenu.ShowForm(FormType, false, true);
}
