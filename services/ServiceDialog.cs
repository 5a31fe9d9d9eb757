/*
 * Puts a service's widgets on a canvas of their own above the game and keeps it there until its
 * opener calls Destroy or CloseWith.
 */
using Vaultplay.Engine.UI;

namespace Vaultplay.Services;

/// <summary>A dialog that a local service puts over the game.</summary>
internal sealed class ServiceDialog : Canvas
{
    private const int AboveTheSdk = 300;

    private ServiceDialog(ReadOnlySpan<Widget> content)
        : base(new Dialog(content)) => (SortOrder, KeepOnReload) = (AboveTheSdk, true);

    public static ServiceDialog Open(params ReadOnlySpan<Widget> content) => Scene.Add(new ServiceDialog(content));

    /// <summary>
    /// Destroy comes first so that an answer that throws cannot leave the dialog open.
    /// </summary>
    public void CloseWith(Action answer)
    {
        Destroy();
        answer();
    }
}
