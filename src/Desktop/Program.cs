using Wallwarden.Desktop.Saving;
using Wallwarden.Desktop.Windowing;

namespace Wallwarden.Desktop;

/// <summary>Runs the game, and turns every way of failing into a plain message and an exit code.</summary>
internal static class Program
{
    private const int Failure = 1;

    private static int Main()
    {
        using var log = new FileLog(Paths.Data);
        try
        {
            return DesktopGame.Play(log) ? 0 : FailBriefly($"Your latest progress could not be saved in {Paths.Data}.");
        }
        catch (SaveInUseException failure)
        {
            return FailBriefly(failure.Message);
        }
        catch (Exception failure) when (failure is ContentException or NoDisplayException or IOException)
        {
            log.Write(LogLevel.Error, failure.Message, null);
            return Fail(failure.Message);
        }
        catch (Exception failure)
        {
            log.Write(LogLevel.Error, "The game stopped.", failure);
            return Fail($"Wallwarden has stopped: {failure.Message}\nThe log in {Paths.Data} has the details.");
        }
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        Display.ShowError(message);
        return Failure;
    }

    /// <summary>For a process that is expected to be gone: it must not linger behind a box that nobody closes.</summary>
    private static int FailBriefly(string message)
    {
        using var timeout = new Timer(_ => Environment.Exit(Failure), null, TimeSpan.FromSeconds(6), Timeout.InfiniteTimeSpan);
        return Fail(message);
    }
}
