/*
 * Links a support form to its reporter: button clicks go to the reporter, and the reporter's
 * events decide which panel is shown. The send button stays off until OnReportReadyToSend;
 * progress then shows the sending panel, success closes the window, and an error shows the error
 * panel for a while before closing. The handlers are attached in OnStart and removed in OnDestroy.
 */
namespace _ROOT.Scripts.Game.Zorvat.Reporting;

/// <summary>The form in which a player writes a report, and which then shows how the sending goes.</summary>
public abstract class SupportWindow<TOptions, TReporter> : Window<TOptions>
    where TOptions : class, IWindowOptions, new() where TReporter : class, IUserReporter
{
    public SupportForm Form { get; set; } = null!;

    /// <summary>In milliseconds.</summary>
    public int ErrorMessageDuration { get; init => field = Math.Max(0, value); } = 5000;

    [Inject] protected TReporter Reporter { get; private set; } = null!;
    [Inject] protected UiBuilder UiBuilder { get; private set; } = null!;

    public virtual void Submit()
    {
        Reporter.Submit(Form.Description.Value);
        // Keeps a second click from sending the same report again.
        Form.SubmitButton.Interactable = false;
    }

    public virtual void Cancel()
    {
        Reporter.Cancel(Form.Description.Value.Length);
        Close();
    }

    protected override void Prepare() => Form.Description.Focus();

    protected override void OnEnable() => Form.SubmitButton.Interactable = false;

    protected override void OnStart() => Subscribe();

    protected override void OnDestroy()
    {
        Reporter.Reset();
        Unsubscribe();
    }

    protected virtual void Subscribe()
    {
        Reporter.OnErrorOccured += OnErrorOccured;
        Reporter.OnSendingProgressChanged += OnSendingProgressChanging;
        Reporter.OnReportReadyToSend += OnReportReadyToSend;
        Reporter.OnSubmitted += OnSubmitted;
    }

    /// <summary>
    /// Has to mirror Subscribe; a handler left behind would keep the closed window referenced by
    /// the reporter and let later events touch its form.
    /// </summary>
    protected virtual void Unsubscribe()
    {
        Reporter.OnErrorOccured -= OnErrorOccured;
        Reporter.OnSendingProgressChanged -= OnSendingProgressChanging;
        Reporter.OnReportReadyToSend -= OnReportReadyToSend;
        Reporter.OnSubmitted -= OnSubmitted;
    }

    /// <summary>
    /// Also reached for a description too short to be sent, since FakeSubmit raises the same event.
    /// </summary>
    protected virtual void OnSubmitted(int descriptionLength)
    {
        ClearAll();
        Close();
    }

    protected void OnReportReadyToSend() => Form.SubmitButton.Interactable = true;

    private void OnSendingProgressChanging(float percent)
    {
        ClearAll();
        Form.SubmittingMessage.SetActive(true);
        Form.Progress.Value = $"{percent}%";
    }

    private void OnErrorOccured(int descriptionLength)
    {
        ClearAll();
        Form.ErrorMessage.SetActive(true);
        // With the default of 5000 the message stays for 5 seconds.
        Wait.Seconds(ErrorMessageDuration / 1000f).While(this).Then(Close);
    }

    /// <summary>
    /// Hides all three panels, so that a handler can then show just the one it needs.
    /// </summary>
    private void ClearAll()
    {
        Form.ErrorMessage.SetActive(false);
        Form.SubmittingMessage.SetActive(false);
        Form.UserReportingForm.SetActive(false);
    }
}
