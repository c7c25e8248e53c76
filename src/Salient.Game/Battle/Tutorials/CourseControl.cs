namespace Salient.Game.Battle;

/// <summary>Walks the player through a tutorial: each step waits for something, then shows the next text and sets the next task.</summary>
public abstract class CourseControl : Component
{
    protected const float ReadingSeconds = 3;

    private const float FarewellSeconds = 5;
    private const float SecondGlideDelay = 2;
    private const float TextGlideOffset = 1;
    private const float PlateHeight = 1.2f;

    private static readonly Vector3 TextLift = new(0, 5, 2);

    private DataPacket dataDict = new("");
    private Step[] steps = [];

    /// <summary>Seconds since the last text.</summary>
    private float timer;

    public required WorldText Text { get; init; }

    /// <summary>The text's background, which is stretched to one unit a character.</summary>
    public required SceneObject TextPlate { get; init; }

    /// <summary>The trainee.</summary>
    public required EntityBase Entity { get; set; }

    public required Vector3 Target { get; init; }

    public Vector3 Target2 { get; init; }

    /// <summary>The current step, which is also the number of the text on show; -1 until the script is loaded.</summary>
    public int Index { get; private set; } = -1;

    /// <summary>The tutorial's number, from 1.</summary>
    protected abstract int Number { get; }

    protected bool IsControl { get; set; } = true;

    protected static Step Selection => When(() => PlayerControl.ControlUnitNumber > 0);

    protected static Step Pause => new(ReadingSeconds, () => true);

    /// <summary>The last step of every tutorial. It has no text of its own.</summary>
    protected static Step Farewell => new(FarewellSeconds, () => true);

    public static string ScriptPath(int number) => $"Data/CourseX/CourseX{number:000}.txt";

    protected static Step When(Func<bool> holds) => new(Seconds: 0, holds);

    protected static void GlideTo(Vector3 place) => CameraControl.SetCameraPointOfLerp(place, CameraControl.GroundAheadPerHeight);

    protected abstract Step[] Steps();

    protected Step Arrival(Vector3 place, float reach) => When(() => Vector3.Distance(Entity.Position, place) < reach);

    protected void TextTo(Vector3 place) => Text.Position = place + TextLift;

    protected void GlideToText() => CameraControl.SetCameraPointOfLerp(Text.Position, TextGlideOffset);

    /// <summary>Moves the text to a place, shows it there, and looks back at the trainee.</summary>
    protected void PointOut(Vector3 place)
    {
        TextTo(place);
        GlideToText();
        ThenGlideToTrainee();
    }

    protected void ThenGlideTo(Vector3 place) => After(SecondGlideDelay, () => GlideTo(place));

    protected void ThenGlideToTrainee() => After(SecondGlideDelay, () =>
    {
        if (!Entity.IsRecycled)
        {
            GlideTo(Entity.Position);
        }
    });

    protected virtual void Begin() => GlideToText();

    protected virtual void Win() => CombatControl.OrderGameOver(true);

    /// <summary>Whether the trainee is there to take the current step.</summary>
    protected virtual bool CheckTrainee() => true;

    protected virtual void Show(string line)
    {
        Text.Text = line;
        TextPlate.LocalScale = new(line.Length, PlateHeight, 1);
    }

    protected override void WhenCreated() => StartRoutine(Load());

    protected override void EachFrame()
    {
        if (!IsControl || Index < 0 || !CheckTrainee())
        {
            return;
        }

        var step = steps[Index];
        timer += Time.Delta;
        if (timer < step.Seconds || !step.Holds())
        {
            return;
        }

        if (Index == steps.Length - 1)
        {
            IsControl = false;
            Win();
            return;
        }

        UpdateText();
        step.Action?.Invoke();
    }

    // The first text waits for the units, since the start-up would take the camera back from an earlier glide.
    private IEnumerable<Wait> Load()
    {
        yield return Wait.Until(() => TransferControl.Instance is { UnitsAreReady: true });
        dataDict = new DataPacket(WebLoad.LoadOrEmpty(PathData.GetStPath(ScriptPath(Number))));
        steps = Steps();
        UpdateText();
        Begin();
    }

    private void UpdateText()
    {
        timer = 0;
        Index++;
        Show(dataDict.GetData($"IDX{Index}"));
    }

    /// <summary>Waits so many seconds after its text and then for a condition. Its action follows the next text.</summary>
    protected sealed record Step(float Seconds, Func<bool> Holds, Action? Action = null)
    {
        public Step Then(Action action) => this with { Action = Action + action };
    }
}
