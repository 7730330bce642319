/*
 * Marks a theory that runs on Linux only: elsewhere Skip gets a reason, and null lets it run.
 */
namespace Wendle.Desktop.Tests;

internal sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "The virtual screen is an X server.";
}
