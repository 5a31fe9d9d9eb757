namespace ToolScripts;

/// <summary>Plays clips that share a curve, a loop mode and a speed. The clips must be in place before its first frame.</summary>
public sealed class AnimationScript : Component
{
    public List<AnimationData> animations = [];
    public Curve animationCurve = Curve.EaseInOut;
    public LoopType loopType = LoopType.Loop;
    public float speedFactor = 1;
    public bool animatePhysics;
    public bool autoStart = true;

    private readonly OrderedDictionary<float, Action<int>> _animationCallback = [];
    private bool _animationStarted;

    public void StartAnimation() => _animationStarted = true;

    /// <summary>The clips keep their place, so starting again resumes them.</summary>
    public void StopAnimation() => _animationStarted = false;

    public void ResetAnimation()
    {
        _animationStarted = false;
        animations.ForEach(clip => clip.ResetAnimation());
    }

    /// <summary>Calls back, with the clip's index, whenever a clip passes a clip time going forward.</summary>
    public void OnAnimationStep(float time, Action<int> callback) =>
        _animationCallback[time] = _animationCallback.GetValueOrDefault(time) + callback;

    public void UpdateFunc(float deltaTime)
    {
        float step = deltaTime * speedFactor;
        for (int i = 0; i < animations.Count; i++)
        {
            CheckForAnimCallback(animations[i].UpdateAnimTime(step), step, i);
        }
    }

    public void CheckForAnimCallback(float time, float step, int clipIndex)
    {
        float previous = Maths.Clamp01(time - step);
        for (int i = 0; i < _animationCallback.Count; i++)
        {
            (float key, Action<int> callback) = _animationCallback.GetAt(i);
            if (previous < key && key <= time)
            {
                callback(clipIndex);
            }
        }
    }

    protected override void OnFirstFrame()
    {
        foreach (AnimationData clip in animations)
        {
            clip.Init(this, animatePhysics);
        }

        _animationStarted = autoStart;
    }

    protected override void OnUpdate()
    {
        if (_animationStarted && !animatePhysics)
        {
            UpdateFunc(Time.DeltaTime);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (_animationStarted && animatePhysics)
        {
            UpdateFunc(Time.PhysicsDeltaTime);
        }
    }
}
