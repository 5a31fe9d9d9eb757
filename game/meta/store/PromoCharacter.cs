/// <summary>The shirt that is given for a visit to the publisher's page, as the remote configuration describes it.</summary>
public sealed class PromoCharacter
{
    public const int None = -1;

    public int characterID = None;
    public SocialMediaType type;
    public string? link;
}
