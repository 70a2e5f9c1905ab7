namespace Corvane.Engine;

/// <summary>A small state machine whose states are its animations, switched by boolean and trigger parameters.</summary>
public sealed class Animator : TweenPlayer
{
    private readonly HashSet<string> raised = [];

    /// <summary>The state it rests in; a template gives the first one, whose animation is not played.</summary>
    public string State { get; set; } = "";

    public IReadOnlyList<AnimatorTransition> Transitions { get; init; } = [];

    public bool GetBool(string parameter) => raised.Contains(parameter);

    public void SetBool(string parameter, bool value)
    {
        if (value ? raised.Add(parameter) : raised.Remove(parameter)) Follow(parameter, value);
    }

    public void SetTrigger(string parameter) => Follow(parameter, true);

    /// <summary>Shows the end of a state's animation at once.</summary>
    public void JumpTo(string state) => Play(State = state).Complete();

    private void Follow(string parameter, bool value)
    {
        if (Transitions.FirstOrDefault(way => way.From == State && way.Parameter == parameter && way.Value == value) is { } transition)
            Play(State = transition.To);
    }
}
