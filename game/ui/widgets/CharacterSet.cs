using Vaultplay.Race;

namespace GameUI;

/// <summary>The characters that take turns on one stand, all in one shirt. Each is built the first time it is shown.</summary>
/// <param name="yaw">Which way they face in the world; 180 is straight at the viewer.</param>
public sealed class CharacterSet(SceneObject stand, Material shirt, float yaw)
{
    private readonly List<CharacterBase> built = [];

    public CharacterBase Show(int id)
    {
        CharacterBase wanted = built.Find(character => character.id == id) ?? Build(id);
        built.ForEach(character => character.Object.Active = character == wanted);
        return wanted;
    }

    public void Hide() => built.ForEach(character => character.SetDisableCharacter());

    private CharacterBase Build(int id)
    {
        CharacterBase character = RunnerFactory.BuildFigure(id);
        character.SetActiveCharacter(shirt);
        stand.AddChild(character.Object).Transform.EulerAngles = new Vector3(0, yaw, 0);
        built.Add(character);
        return character;
    }
}
