using Salient.Content.Armies;
using Salient.Content.Interface;

namespace Salient.Desktop.Hosting;

/// <summary>Uses the wait of the login to make, on another thread, what the menus would otherwise stall for.</summary>
public static class WarmUp
{
    public static void Start(ResourceCatalog catalog) => Task.Run(() =>
    {
        MenuArt.Prepare(catalog);
        UnitArt.Prepare(catalog);
    });
}
