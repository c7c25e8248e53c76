namespace Salient.Game.Core;

/// <summary>A developer's tool that numbers objects: a prefix, then 001, 002 and so on.</summary>
public sealed class ShortcutReName : Component
{
    private const int Digits = 3;

    public List<SceneObject> List = [];

    /// <summary>The prefix.</summary>
    public string Qz = "";

    public void ReName()
    {
        for (var i = 0; i < List.Count; i++)
        {
            List[i].Name = Qz + Mathc.GetID(i + 1, Digits);
        }
    }
}
