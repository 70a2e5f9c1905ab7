/*
 * On waking, the button collects the checkers that its subclass names, listens to each of them and
 * sets Interactable from IsAvailable, then does so again whenever one reports a change. An
 * override of IsAvailable may combine the checkers in another way.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>A button that switches itself on and off by a list of conditions.</summary>
public abstract class AutoBlockableButton : Button
{
    private IButtonAvailabilityChecker[] checkers = [];

    protected abstract IButtonAvailabilityChecker[] DefineAvailabilityCheckers();

    protected virtual bool IsAvailable() => Array.TrueForAll(checkers, checker => checker.IsAvailable);

    protected override void OnWake()
    {
        checkers = DefineAvailabilityCheckers();
        foreach (var checker in checkers)
        {
            checker.OnAvailabilityChanged += Refresh;
            Own(() => checker.OnAvailabilityChanged -= Refresh);
        }

        // The checkers announce changes only, so the starting state has to be read once here.
        Refresh();
    }

    private void Refresh() => Interactable = IsAvailable();
}
