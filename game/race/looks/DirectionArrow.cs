namespace Vaultplay.Race;

/// <summary>A sign beside the track that shows the way.</summary>
public sealed class DirectionArrow : Component
{
    public ArrowDirection direction;

    private SpriteRenderer? spriteRenderer;

    public void SetArrowSprite(Texture arrowAprite) => (spriteRenderer ??= Require<SpriteRenderer>()).Sprite = arrowAprite;
}
