/*
 * Builds a button that shows a currency icon and an amount; Build returns the button and hands out
 * the component, whose Show must then supply the price.
 */
namespace Salient.Game.Menus;

/// <summary>A button that names its price, in red while the account cannot pay it.</summary>
public sealed class PriceButton : Component
{
    private Image icon = null!;
    private Label amount = null!;

    public Button Button { get; private set; } = null!;

    public static Button Build(string caption, out PriceButton price)
    {
        var made = price = new PriceButton();
        made.Button = Ui.Button(caption).Gap(6).Holding(Ui.Picture(out made.icon).Size(30), Ui.Text(out made.amount).Bold());
        return made.Button.WithComponent(made);
    }

    public void Show(Currency currency, int price)
    {
        (icon.Sprite, amount.Text) = (Icons.Currency((int)currency), $"{price}");
        // A balance equal to the price suffices. Call Show again after the balance changes; the
        // colour isn't updated by itself.
        amount.Color = Button.Caption!.Color = ServerSystem.GetBalance(currency) < price ? Theme.Bad : Theme.Text;
    }
}
