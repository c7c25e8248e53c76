namespace Salient.Game.Core;

/// <summary>A developer's tool that photographs what stands on its object, or every unit of a class in turn, into JPEG files.</summary>
public sealed class ShortcutPicture : Component
{
    private const float SettlingSeconds = 0.1f;

    private static readonly Vector3 FacingCamera = new(0, 180, 0);

    /// <summary>The folder that the pictures go to.</summary>
    public string Path = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);

    public EntityType type;

    public Shot mainCamera = new(512, 512) { Yaw = 35, Background = Color.White };

    public void Export(string name) => Photographer.Shoot(SceneObject, mainCamera).SaveJpeg(System.IO.Path.Combine(Path, $"{name}.jpg"));

    /// <summary>Names the picture by the six-character id that the first child's name starts with.</summary>
    public void StartPOne() => Export(SceneObject.Children[0].Name[..6]);

    /// <summary>The same for an id of seven characters.</summary>
    public void StartPOne2() => Export(SceneObject.Children[0].Name[..7]);

    public Routine StartP() => StartRoutine(PhotographAll());

    private IEnumerable<Wait> PhotographAll()
    {
        foreach (var id in EntitySystem.GetUnitDataStrs())
        {
            if (EntitySystem.GetUnitDataRefer(id).GetDataInt(EntityDataType.Type) == (int)type)
            {
                var entity = EntitySystem.GetUnit(id);
                entity.SceneObject.SetParent(SceneObject);
                entity.SetUnitState(Position, FacingCamera);
                yield return Wait.Seconds(SettlingSeconds);
                Export(id);
                yield return Wait.NextFrame;
                entity.SceneObject.Destroy();
            }

            yield return Wait.NextFrame;
        }
    }
}
