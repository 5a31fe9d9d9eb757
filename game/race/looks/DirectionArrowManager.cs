namespace Vaultplay.Race;

/// <summary>Gives all the arrows of a level one colour, drawn by lot.</summary>
public sealed class DirectionArrowManager : Component
{
    public List<DirectionArrow> arrows = [];

    protected override void OnFirstFrame()
    {
        if (ThemeManager.instance is { } themes)
        {
            IReadOnlyList<Texture> sprites = Rng.Pick([themes.greenArrows, themes.blueArrows, themes.redArrows]);
            foreach (DirectionArrow arrow in arrows)
            {
                arrow.SetArrowSprite(sprites[(int)arrow.direction]);
            }
        }
    }
}
