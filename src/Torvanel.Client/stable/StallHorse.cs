namespace Torvanel.Client;

/// <summary>One of the stable's three horse models, and its idle behaviour.</summary>
internal sealed class StallHorse
{
    /// <summary>From this fatigue on, a horse hangs its head and lists show the figure in red.</summary>
    public const int TiredFrom = 90;

    private const string Parameter = "StableHorse";
    private const string IdleState = "StablesIdleA", TiredState = "StablesLittleTired";

    // Values of the parameter; 2 to 8 start the idle action of that number.
    private const int Rest = 0, BecomeTired = 11, Recover = 111;

    private readonly Model body;
    private readonly MotionPlayer animator;
    private Mood mood;
    private int action;

    public StallHorse(string node, string bodyNode)
    {
        Node = Stage.Scene.Get(node);
        (animator, body) = (Node.Get<MotionPlayer>(), Stage.Scene.Get<Model>(bodyNode));
        Pose(IdleState, Rest);
    }

    private enum Mood { Idle, ActionAsked, Acting, Tired }

    public Node Node { get; }

    /// <summary>Takes the coat, mane and bearing of a row of the stable table.</summary>
    public void Show(int horse)
    {
        new StableHorse(horse).ShowOn(body);
        (mood, action) = (Mood.Idle, 0);
        if (IsTired(horse)) Pose(TiredState, BecomeTired);
        else Pose(IdleState, Rest);
    }

    public void StandForFitting() => Pose("HorseItemIdle", Rest);

    /// <param name="chooseAction">Asked in each frame in which the horse has nothing to do; 0 for no action.</param>
    public void Idle(int horse, Func<int> chooseAction)
    {
        animator.Speed = mood == Mood.Tired || action is 6 or 8 ? 0.5f : 1;
        if (action == 0) FollowFatigue(horse);

        switch (mood)
        {
            case Mood.Acting when animator.IsPlaying(IdleState):
                (mood, action) = (Mood.Idle, 0);
                break;
            case Mood.ActionAsked when animator.IsPlaying($"StablesIdle{action}"):
                animator.SetInteger(Parameter, Rest);
                mood = Mood.Acting;
                break;
            case Mood.Idle when (action = chooseAction()) > 0:
                animator.SetInteger(Parameter, action);
                mood = Mood.ActionAsked;
                break;
        }
    }

    private static bool IsTired(int horse) => PubF.gHORAllowTrain[horse] >= TiredFrom;

    private void FollowFatigue(int horse)
    {
        if (IsTired(horse))
        {
            if (!animator.IsPlaying(TiredState)) animator.SetInteger(Parameter, BecomeTired);
            mood = Mood.Tired;
        }
        else if (animator.IsPlaying(IdleState))
        {
            mood = Mood.Idle;
        }
        else if (animator.IsPlaying(TiredState))
        {
            animator.SetInteger(Parameter, Recover);
        }
    }

    private void Pose(string state, int parameter)
    {
        animator.CrossFade(state);
        animator.SetInteger(Parameter, parameter);
    }
}
