/*
 * Marks a save held by another process; catch it before broader IOException handlers.
 */
namespace Wallwarden.Desktop.Saving;

public sealed class SaveInUseException(Exception cause)
    : IOException("Wallwarden is already running with this save. Close the other copy first.", cause);
