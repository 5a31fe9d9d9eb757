/*
 * Moves, turns or scales one transform between two values, driven by a clip time that runs from 0
 * to 1. AnimationScript calls Init on its first frame and then UpdateAnimTime with each step,
 * which is the frame time multiplied by the speed factor. That method waits out delays, advances
 * the clip time and writes the pose through the script's curve. At either end FinishAnimation uses
 * the script's loop type to choose the next state and direction.
 */
namespace ToolScripts;

/// <summary>One clip of an <see cref="AnimationScript"/>: an object, what changes about it, and between which values.</summary>
public sealed class AnimationData
{
    private const float FullTurn = 360;

    public required Transform transform;
    public AnimationType animationType;
    public Vector3 startValue;
    public Vector3 destValue;
    public Vector3 currentValue;
    public Action? onAnimationStarted;
    public Action? onAnimationFinished;

    /// <summary>The end that the clip time moves towards: 1 forward, 0 backward.</summary>
    public int destAnimTime;
    public float timeOffset;

    /// <summary>When looping, each pass goes on from where the last one ended.</summary>
    public bool incremental;

    /// <summary>The start and end values count from where the object is at first.</summary>
    public bool useDestValueAsDelta;
    public bool localSpace = true;
    public float delayOnStart;
    public float delayOnFinish;

    private AnimationScript? _baseScript;
    private AnimState _animState;
    private Vector3 _animDistance;
    private float _animTime;
    private float _currentDelayTime;
    private Body? _rigidbody;

    /// <summary>
    /// Started waits at the start value and Finished at the end value, each for its own delay; the
    /// clip time advances only in Running.
    /// </summary>
    public enum AnimState
    {
        Started = 0,
        Running = 1,
        Finished = 2,
    }

    // A body follows its transform, so a clip writes the same way with and without one.
    public Vector3 Position
    {
        get => localSpace ? transform.LocalPosition : transform.Position;
        set
        {
            if (localSpace)
            {
                transform.LocalPosition = value;
            }
            else
            {
                transform.Position = value;
            }
        }
    }

    public Vector3 Rotation
    {
        get => localSpace ? transform.LocalEulerAngles : transform.EulerAngles;
        set
        {
            if (localSpace)
            {
                transform.LocalEulerAngles = value;
            }
            else
            {
                transform.EulerAngles = value;
            }
        }
    }

    public Vector3 Scale
    {
        get => localSpace ? transform.LocalScale : transform.WorldScale;
        set
        {
            if (localSpace)
            {
                transform.LocalScale = value;
            }
            else
            {
                transform.WorldScale = value;
            }
        }
    }

    /// <summary>
    /// Call this once per clip: with useDestValueAsDelta, a second call would add the object's
    /// position, rotation or scale to both ends again.
    /// </summary>
    public void Init(AnimationScript baseScript, bool animatePhysics)
    {
        _baseScript = baseScript;
        _animDistance = destValue - startValue;
        if (animatePhysics)
        {
            _rigidbody = transform.Object.Get<Body>() ?? transform.Object.Add(new Body());
            _rigidbody.UseGravity = false;
            _rigidbody.IsKinematic = true;
        }

        if (useDestValueAsDelta)
        {
            // Read through the properties so that localSpace is respected. A Move clip from 0 to 2
            // on an object at 5 becomes one from 5 to 7.
            Vector3 origin = animationType switch
            {
                AnimationType.Move => Position,
                AnimationType.Rotate => Rotation,
                _ => Scale,
            };
            startValue += origin;
            destValue += origin;
        }

        // The offset shifts only the first pass, since a loop or a reset goes back to 0.
        _animTime = timeOffset;
        destAnimTime = 1;
    }

    /// <summary>
    /// The factor is not clamped, so a curve that goes above 1 or below 0 overshoots the end
    /// values.
    /// </summary>
    public Vector3 Evaluate(float factor) => startValue + (destValue - startValue) * factor;

    public void UpdateAnimation(float factor)
    {
        currentValue = Evaluate(factor);
        switch (animationType)
        {
            case AnimationType.Move:
                Position = currentValue;
                break;
            case AnimationType.Rotate:
                Rotation = currentValue;
                break;
            case AnimationType.Scale:
                Scale = currentValue;
                break;
        }
    }

    /// <summary>Advances by a step, and returns the clip time reached, or 0 while a delay runs.</summary>
    public float UpdateAnimTime(float step)
    {
        if (_animState == AnimState.Running)
        {
            // Clamping makes the last step land on exactly 0 or 1, which the equality test below
            // relies on.
            _animTime = Maths.Clamp01(destAnimTime == 1 ? _animTime + step : _animTime - step);
            if (_animTime == destAnimTime)
            {
                FinishAnimation();
            }
        }
        else
        {
            bool atStart = _animState == AnimState.Started;
            // With a delay of 0.05 and steps of 0.02, three calls hold the pose, the fourth
            // switches to Running without advancing, and the fifth moves.
            if (_currentDelayTime < (atStart ? delayOnStart : delayOnFinish))
            {
                _currentDelayTime += step;
                Apply(atStart ? 0 : 1);
                // Returned even when the pose is held at the end value, so that
                // CheckForAnimCallback finds no callback time passed during a delay.
                return 0;
            }

            if (atStart)
            {
                onAnimationStarted?.Invoke();
            }

            _currentDelayTime = 0;
            _animState = AnimState.Running;
        }

        Apply(_animTime);
        return _animTime;
    }

    public void FinishAnimation()
    {
        onAnimationFinished?.Invoke();
        switch (_baseScript?.loopType)
        {
            case LoopType.PingPong:
                // The far end waits for delayOnFinish and the near end for delayOnStart, so
                // onAnimationStarted is raised only before a forward pass, but onAnimationFinished
                // at both ends.
                _animState = destAnimTime == 1 ? AnimState.Finished : AnimState.Started;
                destAnimTime = 1 - destAnimTime;
                break;
            case LoopType.Loop:
                _animTime = 0;
                // Going straight to Started means that a looping clip waits for delayOnStart
                // between passes and does not use delayOnFinish.
                _animState = AnimState.Started;
                if (incremental)
                {
                    // The remainder keeps angles from growing without limit: after a pass from 270
                    // to 360, a quarter turn goes on from 0 to 90. The stored distance keeps each
                    // pass the same size.
                    startValue = new Vector3(destValue.X % FullTurn, destValue.Y % FullTurn, destValue.Z % FullTurn);
                    destValue = startValue + _animDistance;
                }

                break;
        }
    }

    /// <summary>
    /// Start and end values stay as incremental passes have left them; only the time, the delay and
    /// the state go back.
    /// </summary>
    public void ResetAnimation()
    {
        _animTime = 0;
        _currentDelayTime = 0;
        _animState = AnimState.Started;
        Apply(0);
    }

    /// <summary>
    /// The curve bends only the pose. The clip time stays linear, and so do the callback times
    /// compared with it. Before Init there is no script, and the time itself is the factor.
    /// </summary>
    private void Apply(float time) => UpdateAnimation(_baseScript?.animationCurve.Evaluate(time) ?? time);
}
