using Vaultplay.Engine.UI;

namespace Vaultplay.Services.Notifications;

/// <summary>Stands in for the system's notification settings: the one place to give or take the permission.</summary>
internal static class NotificationSettingsDialog
{
    public static void Open(bool allowed, Action<bool> chosen)
    {
        var banners = new SwitchRow("NotificationSettings/ShowBanners", allowed);
        var done = new ChunkyButton(Palette.Green, "Common/Ok");
        ServiceDialog dialog = ServiceDialog.Open(new InkLabel(68) { Term = "NotificationSettings/Title" }, banners, done);
        done.Clicked = () => dialog.CloseWith(() => chosen(banners.IsOn));
    }
}
