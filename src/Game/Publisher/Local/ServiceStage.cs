namespace Wallwarden.Game.Publisher.Local;

/// <summary>Where the local services keep time and show their screens: above the game, and across its scenes.</summary>
public sealed class ServiceStage : Singletone<ServiceStage>
{
    public ServiceStage() => DontDestroy = true;

    /// <summary>Answers in the next frame at the soonest, as a service that has to ask elsewhere would.</summary>
    public static void Later(Action answer, float seconds = 0) => Instance.AfterRealSeconds(seconds, answer);

    public static T Show<T>(T screen)
        where T : Node
    {
        Instance.Node.MoveToLast();
        return Instance.Node.Add(screen);
    }

    public static void FadeIn(Group screen) => Show(screen).ToggleFade(true);

    public static void FadeAway(Group screen) => screen.ToggleFade(false).Then(screen.Destroy);

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Fill();
    }
}
