/*
 * Works out the view for first person and switches scene objects that should be seen in one view
 * but not the other. LookThroughEyes sets the look, pivot and distance that Place later turns into
 * a camera position. FindFirstPersonObjects fills the list once by name, and
 * SwitchFirstPersonObjects goes through it when the view changes. The switch runs before the look
 * is worked out, so a levelled aim counts in the same frame.
 */
namespace Vaultplay.Tools.Kit;

// Looking through the player's eyes.
public sealed partial class CameraController
{
    private readonly List<(SceneObject Object, bool InFirstPerson)> firstPersonObjects = [];
    /// <summary>
    /// Null until the first switch. Null equals neither true nor false, so the first call sets the
    /// objects whichever view is on.
    /// </summary>
    private bool? objectsAreFirstPerson;
    private float heightMultiple = 1;

    /// <summary>It looks through the player's eyes and the mouse has no say.</summary>
    internal bool TurnsWithPlayer => IsFirstPerson && !firstPerson.mouseOrbiting.mouseOrbitInFirstPersonMode;

    private bool Crouches => firstPerson.crouching.allowCrouching
        && (firstPerson.crouching.crouchWithPlayerIfPossible && Controller is { } controller
            ? controller.IsCrouching
            : Input.ButtonHeld("Crouch") && !Input.ButtonHeld("Jump"));

    private void LookThroughEyes()
    {
        if (firstPerson.mouseOrbiting.mouseOrbitInFirstPersonMode)
        {
            AimWithMouse(firstPerson.mouseOrbiting);
        }
        else
        {
            // Steepness is measured from straight up: a level gaze of 90 gives pitch 0, and one 30
            // degrees below level gives 120 - 90 = 30.
            aim = new Vector2(PlayerYaw, player!.Forward.Steepness - 90);
        }

        if (Controller is { IsSwimming: true, swimming.firstPerson: { allowMovement: false } floating })
        {
            PlayerController.LookLimits limits = floating.rotationLimitsIfMovementIsNotAllowed;
            // The limits are relative to the player's yaw, and DeltaAngle copes with the wrap: for
            // a player at 350 and an aim at 10 it clamps 20, not -340.
            aim.X = PlayerYaw + Math.Clamp(Maths.DeltaAngle(PlayerYaw, aim.X), limits.xMinLimit, limits.xMaxLimit);
            aim.Y = Math.Clamp(aim.Y, limits.yMinLimit, limits.yMaxLimit);
        }

        look = aim;
        if (Target is not null)
        {
            // No shoulder offset is needed, as the player does not stand in the view. Without a
            // target this is skipped, so the lock-on button alone leaves the view free.
            SwingToTarget(0);
        }

        float wanted = Crouches ? firstPerson.crouching.crouchCameraHeightMultiple : 1;
        heightMultiple = float.Lerp(heightMultiple, wanted, Geometry.Share(firstPerson.crouching.crouchSpeed));
        // With the default values, a full crouch lowers the eyes from 1.15 to 1.15 * 0.7 = 0.805
        // above the feet.
        pivot = Feet + Vector3.Up * firstPerson.cameraHeight * heightMultiple;
        distance = firstPerson.cameraDistance;
    }

    private void FindFirstPersonObjects()
    {
        // A search of the scene would pass over the objects that are switched off.
        IEnumerable<SceneObject> all = Scene.Roots.SelectMany(root => root.SelfAndDescendants());
        Find(firstPerson.objectsToEnableInFirstPerson, inFirstPerson: true);
        Find(firstPerson.objectsToDisableInFirstPerson, inFirstPerson: false);

        void Find(string[] names, bool inFirstPerson)
        {
            foreach (string name in names)
            {
                // If several objects share a name, the first one found is taken.
                if (all.FirstOrDefault(each => each.Name == name) is { } found)
                {
                    firstPersonObjects.Add((found, inFirstPerson));
                }
                else
                {
                    Log.Warning($"<color=red>The gameObject: </color>\"{name}\"<color=red> does not exist</color>");
                }
            }
        }
    }

    private void SwitchFirstPersonObjects()
    {
        if (objectsAreFirstPerson == IsFirstPerson)
        {
            return;
        }

        objectsAreFirstPerson = IsFirstPerson;

        // The eyes start out level, however steeply the camera looked down on the player.
        aim.Y = IsFirstPerson ? 0 : aim.Y;
        foreach ((SceneObject switched, bool inFirstPerson) in firstPersonObjects)
        {
            // Objects to enable are active when both flags are true, objects to disable when both
            // are false.
            switched.Active = inFirstPerson == IsFirstPerson;
        }
    }
}
