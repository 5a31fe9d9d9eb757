using Vaultplay.Race;

namespace Vaultplay.Maps;

/// <summary>A box that runners vault by themselves, carried over it by their animation.</summary>
internal sealed class VaultSection() : Section("vault")
{
    /// <summary>Far enough in that even a vault made the wrong way ends within the section.</summary>
    private const float Start = 5.5f;

    private const float Face = Start + 1.2f;
    private const float Size = 1;
    private const float Length = Face + Size + 3.5f;

    public override Exit Build(Site site, Arguments arguments)
    {
        site.Floor(0, Face);
        site.Block(Face, Face + Size, Size);
        site.Floor(Face + Size, Length);
        AddTrigger(site, "Vault", Start, Start + 0.2f, 0, 0.5f);

        // Buried in the box, where only the animation can take a runner.
        AddTrigger(site, "Vault end", Face + 0.5f, Face + 0.7f, 0.2f, 0.7f);
        return new Exit(Length);
    }

    private static void AddTrigger(Site site, string name, float from, float to, float bottom, float top) =>
        site.Place(() =>
        {
            SceneObject trigger = Boxes.Trigger(name, Area.Between(site.Point(from, bottom), site.Point(to, top)));
            trigger.Tag = Tags.RootMotion;
            return trigger;
        });
}
