namespace Salient.Content.Building;

/// <summary>Marks a <c>static void Write(ContentOutput output)</c> that adds files to the read-only data folder in the build.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ContentFilesAttribute : Attribute;
