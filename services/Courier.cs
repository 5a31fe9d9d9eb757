namespace Vaultplay.Services;

/// <summary>Delivers the local services' answers on a later frame, in the order they were given, even during a pause.</summary>
public sealed class Courier : Component
{
    private readonly List<Delivery> waiting = [];
    private bool inScene;

    /// <summary>Runs an action on the next frame, or on the first one after <paramref name="seconds"/> of real time.</summary>
    public void Later(Action action, float seconds = 0)
    {
        // The services are made before there is a scene, so that they can be scripted before the game starts.
        if (!inScene)
        {
            inScene = true;
            Scene.Add(new SceneObject("Local services", this) { KeepOnReload = true, RunsWhilePaused = true });
        }

        waiting.Add(new Delivery(action, Time.FrameCount, Time.RealNow + seconds));
    }

    /// <summary>Answers a request as its script says.</summary>
    public void Answer(Script script, Action succeed, Action fail)
    {
        if (script.Outcome != Outcome.Stall)
        {
            Later(script.Outcome == Outcome.Succeed ? succeed : fail, script.Delay);
        }
    }

    protected override void OnUpdate()
    {
        for (int i = 0; i < waiting.Count; i++)
        {
            Delivery delivery = waiting[i];
            if (delivery.SentOnFrame < Time.FrameCount && delivery.Due <= Time.RealNow)
            {
                waiting.RemoveAt(i--);
                delivery.Action();
            }
        }
    }

    private readonly record struct Delivery(Action Action, int SentOnFrame, float Due);
}
