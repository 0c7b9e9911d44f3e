namespace Wallwarden.Engine.Audio;

/// <summary>The player's ears. Sound is heard only while the listener is enabled and its volume is up.</summary>
public sealed class AudioListener(IAudioOutput output)
{
    private readonly IAudioOutput _output = output;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    } = true;

    public float Volume
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    } = 1;

    public bool Paused
    {
        get => _output.Paused;
        set => _output.Paused = value;
    }

    private void Apply() => _output.Volume = Enabled ? Volume : 0;
}
