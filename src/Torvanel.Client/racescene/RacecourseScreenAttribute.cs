namespace Torvanel.Client;

/// <summary>Runs every racecourse scene that the course table names, so that a new course needs no line here.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class RacecourseScreenAttribute : ScreenOfAttribute
{
    public override IReadOnlyList<string> Scenes { get; } = [.. Course.All.Select(course => course.Layout.Scene).Distinct()];
}
