using Vaultplay.Engine.UI;
using Vaultplay.Meta;
using Vaultplay.Race;

namespace GameUI;

/// <summary>The stages of the season as a row of parts between its number and the next one's. Won stages fill up.</summary>
public sealed partial class ProgressBarScript : Component
{
    // Shares of the room that one stage has. More stages get relatively wider parts.
    private const float PartShare = 0.75f;
    private const float PartSharePerStage = 0.025f;
    private const float GapShare = 0.15f;

    public float barFillSpeed = 1;
    public Curve fillBarAnimationCurve = Curve.EaseInOut;
    public Action? onFillAnimCompleted;

    private readonly List<Image> _activeBars = [];
    private int _stageCountInSeason;
    private float _totalBarWidth;
    private float _barWidth;
    private float _gapBetweenBars;
    private Routine? stageFill;

    /// <summary>Whether the part of a stage just won is still filling.</summary>
    public bool FillAnimRunning { get; private set; }

    /// <summary>How many stages the bar shows as won; a part that is filling counts for its share.</summary>
    public float FilledStages => _activeBars.Sum(part => part.FillAmount);

    private static SeasonManager Season => SeasonManager.Instance;

    public void SetStageCountInSeason(int count)
    {
        if (count == _stageCountInSeason)
        {
            return;
        }

        float unit = _totalBarWidth / count;
        _barWidth = (PartSharePerStage * count + PartShare) * unit;
        _gapBetweenBars = GapShare * unit;
        _stageCountInSeason = count;

        int leftPadding = (int)((_gapBetweenBars + _totalBarWidth - count * (_barWidth + _gapBetweenBars)) / 2);
        emptyBarParent.Padding = filledBarParent.Padding = new Insets(leftPadding, 0, 0, 0);
        emptyBarParent.Spacing = filledBarParent.Spacing = _gapBetweenBars;
        SetCompletedLevelCount(_activeBars.Count);
    }

    public void SetCompletedLevelCount(int count)
    {
        ClearAllBars();
        for (int i = 0; i < count; i++)
        {
            CreateNewBarPart(filled: true);
        }
    }

    public void UpdateSeasonTexts()
    {
        currentLevelText.Text = $"{SeasonManager.CurrentSeason}";
        nextLevelText.Text = $"{SeasonManager.CurrentSeason + 1}";
    }

    public void IncreaseCompletedStageCount()
    {
        Image part = CreateNewBarPart(filled: true);
        part.FillAmount = 0;
        FillAnimRunning = true;
        stageFill = BasicCoroutineHandler.Instance.UpdateForSeconds(
            1 / barFillSpeed,
            elapsed => part.FillAmount = fillBarAnimationCurve.Evaluate(barFillSpeed * elapsed),
            () =>
            {
                FillAnimRunning = false;
                onFillAnimCompleted?.Invoke();
            });
    }

    public void ClearAllBars()
    {
        FillAnimRunning = false;
        stageFill?.Stop();
        StopAllRoutines();
        foreach (SceneObject part in filledBarParent.Children.Concat(emptyBarParent.Children).ToList())
        {
            // Destruction waits for the end of the frame, and until then the part would keep its place in the row.
            part.Active = false;
            part.Destroy();
        }

        _activeBars.Clear();
        for (int i = 0; i < _stageCountInSeason; i++)
        {
            CreateNewBarPart(filled: false);
        }

        UpdateSeasonTexts();
    }

    public Image CreateNewBarPart(bool filled)
    {
        var part = new Image(filled ? FilledColor : EmptyColor, Image.Round)
        {
            Name = $"ProgressBarPart{_activeBars.Count}",
            Size = new Vector2(_barWidth, PartHeight),
        };
        if (filled)
        {
            _activeBars.Add(part);
        }

        return (filled ? filledBarParent : emptyBarParent).AddChild(part);
    }

    /// <summary>Fills the rest of the season in one sweep. To be called before the season is moved on.</summary>
    public void FullFill(Action? barCompleteAction) =>
        StartRoutine(FillRest(Season.StageCountInCurrentSeason, barCompleteAction));

    /// <summary>Where the won stages end, in layout units from the middle of the bar.</summary>
    public Vector2 GetCurrentBarPosition()
    {
        float won = _activeBars.Count == 0 ? 0 : _activeBars.Count * (_barWidth + _gapBetweenBars) - _gapBetweenBars / 2;
        return new Vector2(emptyBarParent.Padding.Left - _totalBarWidth / 2 + won, 0);
    }

    protected override void OnFirstFrame()
    {
        _totalBarWidth = progressBarBg.Width;
        GameManager.LoadingFinishedEvent += OnGameLoaded;
        Season.OnSeasonCompleted += OnSeasonCompleted;
        Season.OnSeasonFailed += OnSeasonFailed;
        Season.OnStageCompleted += OnStageCompleted;
    }

    protected override void OnDestroy()
    {
        GameManager.LoadingFinishedEvent -= OnGameLoaded;
        Season.OnSeasonCompleted -= OnSeasonCompleted;
        Season.OnSeasonFailed -= OnSeasonFailed;
        Season.OnStageCompleted -= OnStageCompleted;
    }

    private IEnumerator<Wait> FillRest(int stageCountForFill, Action? barCompleteAction)
    {
        int missing = stageCountForFill - _activeBars.Count;
        Log.Info($"stageCountForFill: {missing} --- {_stageCountInSeason} --- {_activeBars.Count}");
        Image[] parts = [.. Enumerable.Range(0, Math.Max(0, missing)).Select(_ => CreateNewBarPart(filled: true))];
        for (float progress = 0; parts.Length > 0 && progress < 1;)
        {
            progress += barFillSpeed * Time.DeltaTime;
            for (int i = 0; i < parts.Length; i++)
            {
                parts[i].FillAmount = fillBarAnimationCurve.Evaluate(progress) * parts.Length - i;
            }

            yield return Wait.Frame;
        }

        barCompleteAction?.Invoke();
    }

    private void OnGameLoaded()
    {
        SetStageCountInSeason(Season.StageCountInCurrentSeason);
        SetCompletedLevelCount(SeasonManager.CurrentStage);
    }

    private void OnSeasonCompleted(int season) => OnGameLoaded();

    private void OnSeasonFailed(int season) => ClearAllBars();

    private void OnStageCompleted(int stage) => IncreaseCompletedStageCount();
}
