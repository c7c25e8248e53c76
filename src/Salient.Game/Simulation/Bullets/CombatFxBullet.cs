namespace Salient.Game.Simulation;

/// <summary>The trail behind a bullet, which grows from nothing as it flies.</summary>
public sealed class CombatFxBullet : Component
{
    const float GrowthSeconds = 2;

    /// <summary>When false the trail has its full size from the start.</summary>
    public bool isTimeSize = true;

    FunctionDisplayOfPoolPush display = null!;
    List<ParticleEmitter> fx = [];
    float timeSize;

    public void Init(string id)
    {
        timeSize = 0;
        foreach (var emitter in fx)
        {
            emitter.Emits = true;
            emitter.Play();
        }

        display.StartEvent(id);
    }

    /// <summary>The bullet has landed; the smoke that is there drifts on.</summary>
    public void Stop() => fx.ForEach(static emitter => emitter.Emits = false);

    protected override void WhenCreated()
    {
        display = SceneObject.GetInParents<FunctionDisplayOfPoolPush>()!;
        fx = SceneObject.GetAllInChildren<ParticleEmitter>();
    }

    protected override void EachFrame()
    {
        if (!isTimeSize)
        {
            return;
        }

        timeSize = MathF.Min(timeSize + Time.Delta, GrowthSeconds);
        foreach (var emitter in fx)
        {
            emitter.SceneObject.LocalScale = new Vector3(timeSize / GrowthSeconds);
        }
    }
}
