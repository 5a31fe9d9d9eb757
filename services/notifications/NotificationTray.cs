namespace Vaultplay.Services.Notifications;

/// <summary>Holds the notifications that have been shown, and keeps the newest of them on screen as a banner.</summary>
internal sealed class NotificationTray : Component
{
    private readonly List<PostedNotification> displayed = [];
    private readonly SceneObject holder;
    private readonly Action deliverDue;
    private readonly Action<PostedNotification> opened;
    private NotificationBanner? banner;

    public NotificationTray(Action deliverDue, Action<PostedNotification> opened)
    {
        this.deliverDue = deliverDue;
        this.opened = opened;

        // Attached before any component of the game, so that it is the first to hear of a change of focus.
        holder = new SceneObject("Notification tray", this) { KeepOnReload = true, RunsWhilePaused = true };
    }

    public IReadOnlyList<PostedNotification> Displayed => displayed;

    public void EnterScene() => Scene.Add(holder);

    public void Show(PostedNotification posted)
    {
        displayed.RemoveAll(earlier => earlier.Id == posted.Id);
        displayed.Add(posted);
        ShowNewest();
    }

    public void Remove(Predicate<PostedNotification> which)
    {
        if (displayed.RemoveAll(which) > 0)
        {
            ShowNewest();
        }
    }

    protected override void OnUpdate() => deliverDue();

    // A click that brings the window to the front arrives as focus, on which the game clears its notifications.
    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus && banner is { IsUnderPointer: true })
        {
            Open(displayed[^1]);
        }
    }

    private void Open(PostedNotification posted)
    {
        opened(posted);
        Dismiss(posted);
    }

    private void Dismiss(PostedNotification posted) => Remove(shown => shown.Id == posted.Id);

    private void ShowNewest()
    {
        banner?.Destroy();
        banner = displayed is [.., var newest]
            ? new NotificationBanner(newest.Notification, () => Open(newest), () => Dismiss(newest)).SlideIn()
            : null;
    }
}
