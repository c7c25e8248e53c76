using System.Diagnostics;

namespace Salient.Game.Core;

/// <summary>Makes the button below it open a web page.</summary>
public sealed class ShortcutWebButton : Component
{
    public string URL = "";

    public void OnClick()
    {
        // The shell would as readily start a program or open a file.
        if (!Uri.TryCreate(URL, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            Log.Error($"Not a web address: {URL}");
            return;
        }

        Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
    }

    protected override void FirstFrame() => SceneObject.GetInChildren<Button>()?.Clicked = OnClick;
}
