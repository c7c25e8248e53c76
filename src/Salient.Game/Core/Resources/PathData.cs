namespace Salient.Game.Core;

/// <summary>Builds the paths of templates, sounds and sprites, and of files in the two data folders.</summary>
public static class PathData
{
    /// <summary>The full path of a file that ships with the game.</summary>
    public static string GetStPath(string path) => DataFolders.InReadOnly(path);

    /// <summary>The full path of one of the player's files.</summary>
    public static string GetPerPath(string path) => DataFolders.InWritable(path);

    public static class _Attack
    {
        public static string GetCombatPath(string name) => ResourcePaths.Join("Combat", name);

        public static string GetBulletPath(string name) => ResourcePaths.Join("Bullet", name);

        public static string GetSkillPath(string name) => ResourcePaths.Join("Skill", name);

        public static string GetBarrierWreckagePath(string name) => ResourcePaths.Join("Barrier/Wreckage", name);
    }

    public static class _Audio
    {
        public static string GetPath(string name) => ResourcePaths.Join("Audio", name);
    }

    public static class _Edit
    {
        public static string GetPath() => GetStPath("Edit");

        public static string GetPath(string name) => GetStPath($"Edit/{name}");

        /// <summary>A scene's data file, such as its ".way" grid.</summary>
        public static string GetPath(string name, string suffix) => GetStPath($"EditData/{name}{suffix}");

        public static string GetEditPath(string name, string suffix) => GetStPath($"Edit/{name}{suffix}");
    }

    public static class _FX
    {
        public static string GetPath(string name) => ResourcePaths.Join("FX", name);

        public static string GetPath(CombatFxType type, string name) => ResourcePaths.Join(GetPath(ResourcePaths.NameOf(type)), name);
    }

    public static class _UI
    {
        public static string GetPath(string name) => ResourcePaths.Join("UI", name);

        public static string GetSpritePath(string name) => ResourcePaths.Join("UI/Sprite", name);
    }

    /// <summary>Command markers that stand in the world.</summary>
    public static class _UIC
    {
        public static string GetPath(string name) => ResourcePaths.Join("UIC", name);
    }

    public static class _Unit
    {
        public static string GetPath(string name, EntityType type) => ResourcePaths.Join("Unit", ResourcePaths.NameOf(type), name);

        public static string GetDiePath(string name, EntityType type) => ResourcePaths.Join("Die", ResourcePaths.NameOf(type), name);
    }
}
