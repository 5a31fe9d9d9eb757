/// <summary>The network that a promotion leads to.</summary>
public enum SocialMediaType
{
    Instagram = 0,
    Twitter = 1,
    Facebook = 2,
    Youtube = 3,
}
