namespace Vaultplay.Race;

/// <summary>A bot's brain lent to the player's runner, so that tools and tests can play a whole race as the player.</summary>
public sealed class Autopilot : AIPlayerNew
{
    /// <summary>Has a runner play by itself at this hardness, or with null hands it back to the player.</summary>
    public static void Set(Controller runner, int? hardness)
    {
        if (hardness is null)
        {
            runner.Get<Autopilot>()?.Enabled = false;
            return;
        }

        Autopilot pilot = runner.Get<Autopilot>() ?? runner.Object.Add(new Autopilot());
        pilot.Enabled = true;
        pilot.SetAIHardnessLevel(hardness.Value);
    }

    protected override void OnUpdate()
    {
        if (player.isGamePlaying)
        {
            MyUpdate();
        }
    }
}
