namespace Salient.Game.Simulation;

// A charge meter over the unit: its first role value is the full charge, its second the step.
public partial class EntityBase
{
    /// <summary>A progress bar is shown over the unit.</summary>
    public bool IscPB;

    /// <summary>The value of that bar, 0 to 1.</summary>
    public float PBValue;

    public bool DataAddOK => Data.Add >= float.Parse(DataAdds[0]);

    /// <summary>Charges by one step; true when the meter is full.</summary>
    public bool OrderTramStart()
    {
        if (DataAdds.Count < 2)
        {
            return DataAddOK;
        }

        var full = float.Parse(DataAdds[0]);
        Data.Add = Math.Clamp(Data.Add + float.Parse(DataAdds[1]), 0, full);
        if (!IscPB)
        {
            UISystem.GetUSProgress(this);
        }

        IscPB = true;
        PBValue = Data.Add / full;
        return DataAddOK;
    }

    public void OrderTramEnd()
    {
        Data.Add = MathF.Min(Data.Add, 0);
        UISystem.PushUSProgress(this);
        IscPB = false;
    }
}
