namespace quib.wimsel;

/// <summary>Finds out whether a mini-game's content is here, fetches it behind a progress bar if not, and shows what went wrong.</summary>
public sealed class GMP_Loader : MenuPanelGroup
{
    public enum STATE { Idle, Downloading, Cached, Error, Loaded }

    public const string DownloadingPanel = "panel_downloading", ErrorPanel = "panel_error_message";

    public required UiImage m_fill;
    public required UiText m_errorMessageField;

    /// <summary>Appears when a download has finished.</summary>
    public required SceneObject m_playButton;

    Routine? loading;

    public STATE m_state { get; private set; }

    public static void ClearCache() => Log.Message(ContentDelivery.ClearCache() ? "Cache Cleaned!" : "Cache Cleaned Failed!");

    /// <summary>Calls back with whether the scene is ready to be loaded.</summary>
    public void LoadScene(string sceneName, Action<bool> callback) => loading = Run(Fetch(sceneName, callback));

    /// <summary>Stops watching. A download goes on by itself, and still counts as installed when it ends.</summary>
    public void Abandon()
    {
        loading?.Stop();
        m_state = STATE.Idle;
        HideActivePanel();
    }

    Steps Fetch(string sceneName, Action<bool> callback)
    {
        long? size = null;
        ContentDelivery.RequestDownloadSize(sceneName, answer => size = answer);
        yield return Wait.Until(() => size is not null);

        if (size <= 0) m_state = STATE.Cached;
        else if (!ContentDelivery.IsReachable) ShowError("Internet Network Required!");
        else yield return Wait.For(Download(sceneName));
        callback(m_state != STATE.Error);
    }

    Steps Download(string sceneName)
    {
        m_state = STATE.Downloading;
        var download = ContentDelivery.Download(sceneName);
        download.Completed += done =>
        {
            if (done.Status == DeliveryStatus.Succeeded)
                MiniGameContentManager.Instance.OrNone()?.InstallGame(sceneName);
        };

        m_playButton.SetActive(false);
        ShowPanel(DownloadingPanel);
        while (download.KeepWaiting)
        {
            m_fill.FillAmount = download.Progress;
            yield return Wait.Frame;
        }

        m_fill.FillAmount = download.Progress;
        if (download.Status == DeliveryStatus.Succeeded) m_state = STATE.Loaded;
        else ShowError("Opps! Somethings gone wrong, try again later.");
        m_playButton.SetActive(m_state == STATE.Loaded);
    }

    void ShowError(string message)
    {
        m_state = STATE.Error;
        m_errorMessageField.Text = message;
        ShowPanel(ErrorPanel);
    }
}
