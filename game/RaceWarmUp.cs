using Vaultplay.Art;
using Vaultplay.Race;

namespace Vaultplay;

/// <summary>
/// Gets ready, at moments when nobody is waiting, what the first frame of a race, or the one that ends the loading screen,
/// would otherwise have to make.
/// </summary>
internal sealed class RaceWarmUp : Component
{
    /// <summary>A few levels from all along the list have nearly every kind of piece between them.</summary>
    private const int LevelsApart = 10;

    protected override void OnEnable() => GameManager.GameStartedEvent += OnGameStarted;

    protected override void OnFirstFrame()
    {
        WarmUp.OnSpareThread(CharacterModels.ModelForTrack);
        WarmUp.OnSpareThread(RemoteValues.ReadAhead);
        WarmUp.Chores.Enqueue(() => GameManager.Instance.players.ForEach(runner => Rehearse(runner.Object)));
        foreach (Func<Level> build in GameManager.Instance.levels.Where((_, index) => index % LevelsApart == 0))
        {
            WarmUp.Chores.Enqueue(() => Rehearse(build().Object));
        }

        // Last, because the remote configuration picks the look and should be in by then.
        WarmUp.Chores.Enqueue(RehearseBackground);
    }

    protected override void OnDisable() => GameManager.GameStartedEvent -= OnGameStarted;

    private static void Rehearse(SceneObject model) => model.GetAllInChildren<MeshRenderer>().ForEach(WarmUp.StandIns.Enqueue);

    private static void RehearseBackground()
    {
        Material picture = Backgrounds.NewSkylineMaterial();
        picture.Texture = PaintNextBackground();
        Rehearse(Backgrounds.Skyline(picture));
    }

    private static void OnGameStarted(Level level) => PaintNextBackground();

    private static Texture? PaintNextBackground()
    {
        Texture? background = ThemeManager.instance!.NextBackground(forDuel: false);
        background?.PaintAhead();
        return background;
    }
}
