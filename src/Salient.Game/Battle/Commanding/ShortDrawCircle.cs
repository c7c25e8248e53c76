namespace Salient.Game.Battle;

/// <summary>The ring that shows a unit's weapon range. It follows the unit rather than hanging from it, since units are pooled.</summary>
public sealed class ShortDrawCircle(SceneObject cicle, LineRenderer line) : Component
{
    private const int Points = 60;

    private UnitRef unit;

    public void Init(float radius, EntityBase around)
    {
        unit = around;
        Position = around.Position;
        cicle.LocalScale = new Vector3(radius * 1.995f, 0.1f, radius * 1.995f);
        line.Points.Clear();
        line.Points.AddRange(Enumerable.Range(0, Points).Select(i => new Vector3(0, 0, radius).Rotated(Angles.Yaw(360f / Points * i))));
    }

    protected override void LateFrame()
    {
        if (unit.TryGet(out var living))
        {
            Position = living.SceneObject.DrawPosition;
        }
        else
        {
            SceneObject.SetActive(false);
        }
    }
}
