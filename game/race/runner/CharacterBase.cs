using Vaultplay.Engine.UI;

namespace Vaultplay.Race;

/// <summary>One character model under a runner, with the effects at its feet and the marks over its head.</summary>
public sealed class CharacterBase : Component
{
    public required int id;
    public required SceneObject stepFx;
    public required SceneObject slideFx;
    public required SceneObject crown;
    public required SceneObject skull;
    public required WorldLabel rankField;

    private Animator? anim;
    private SkinnedMeshRenderer? render;

    public Animator GetAnim() => anim ??= Require<Animator>();

    public void SetActiveCharacter(Material material)
    {
        Object.Active = true;
        render ??= GetInChildren<SkinnedMeshRenderer>();
        render?.Material = material;
    }

    public void SetDisableCharacter() => Object.Active = false;

    public void SetStepState(bool shown) => stepFx.Active = shown;

    public void SetSlideState(bool shown) => slideFx.Active = shown;

    public void SetCrownState(bool shown) => crown.Active = shown;

    public void SetSkullState(bool shown) => skull.Active = shown;

    public void SetRankState(bool shown) => rankField.Active = shown;

    public void UpdateRank(int rank) => rankField.Text = $"{rank}";

    /// <summary>Keeps the marks square to the camera however the model turns.</summary>
    public void SetIconsDirection(Vector3 right)
    {
        Quaternion upright = Quaternion.LookRotation(Vector3.Cross(right, Vector3.Up));
        crown.Transform.Rotation = upright;
        skull.Transform.Rotation = upright;
    }
}
