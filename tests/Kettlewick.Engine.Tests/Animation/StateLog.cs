using Kettlewick.Engine.Animation;

namespace Kettlewick.Engine.Tests.Animation;

/// <summary>Counts state entries and can clear a bool on entering, like a state behaviour of the game.</summary>
public class StateLog : StateMachineBehaviour
{
    public readonly List<string> Entered = new();
    public string? ClearBool;

    public override void OnStateEnter(Animator animator, string stateName)
    {
        Entered.Add(stateName);
        if (ClearBool is not null) animator.SetBool(ClearBool, false);
    }

    public int Count(string state) => Entered.Count(s => s == state);
}
