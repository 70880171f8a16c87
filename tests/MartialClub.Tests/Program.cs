namespace MartialClub.Tests;

/// <summary>The test runner never comes here. Tests that need a process to kill start this assembly as one.</summary>
internal static class Program
{
    private static void Main(string[] arguments) => KilledProcessTests.SaveForever(arguments[0]);
}
