namespace Salient.Engine.Storage;

/// <summary>A save file exists but cannot be understood: it is cut short, overwritten, or encrypted with another password.</summary>
public sealed class DamagedSaveException(string path, Exception cause) : IOException($"{Path.GetFileName(path)} cannot be read.", cause);
