/*
 * Tests two kinds of state machine. Machine, built from Step objects, holds only the states: the
 * current state, tick count and log of a run live in the Context passed to each call, so one
 * machine can serve several runs. Controller, built from Panel objects, holds its current state
 * itself and is moved from outside by Start and Switch. States write a line for each hook they
 * receive, and the tests compare those lines to pin the order of enter, update and exit and what
 * happens when a state is not registered.
 */
using Engine.TemplateFSM;
using Platform.Logging;

namespace Decant.Game.Tests.Engine;

public class FsmTests
{
    public enum EStep
    {
        /// <summary>
        /// The enum's zero value. No state is registered under it, yet the controller passes it as
        /// the past state on Start.
        /// </summary>
        None,
        Fill,
        Pour,
        Done,
    }

    private sealed class Context : IFsmContext<EStep>
    {
        public EStep CurrentState { get; set; }
        /// <summary>
        /// Updates since the last enter. It is kept here and not in Step because contexts that run
        /// on one machine share its Step objects.
        /// </summary>
        public int Ticks;
        public List<string> Log { get; } = new();
    }

    /// <summary>Stays for <c>stay</c> updates of a context, then moves on; keeps nothing of its own.</summary>
    private sealed class Step : IFsmState<EStep, Context>
    {
        private readonly EStep _next;
        private readonly int _stay;

        public Step(EStep id, EStep next, int stay)
        {
            Id = id;
            _next = next;
            _stay = stay;
        }

        public EStep Id { get; }

        public void Enter(Context context)
        {
            context.Ticks = 0;
            // Writing CurrentState here shows whether the machine set it before or after calling
            // Enter.
            context.Log.Add($"enter {Id} seeing {context.CurrentState}");
        }

        public void Exit(Context context) => context.Log.Add($"exit {Id}");

        public EStep Update(Context context, float deltaTime)
        {
            context.Log.Add($"update {Id}");
            // Counts first, then compares. With a stay of 2, the first update makes Ticks 1 and
            // returns Id, the second makes it 2 and returns _next; a stay of 1 moves on at the
            // first update.
            return ++context.Ticks >= _stay ? _next : Id;
        }
    }

    private sealed class Machine : AFsm<EStep, Step, Context>
    {
        public Machine(IEnumerable<Step> states) : base(states)
        {
        }

        /// <summary>
        /// Reads the inherited map, so a test can see that Dispose has emptied it.
        /// </summary>
        public int Count => _states.Count;
    }

    /// <summary>
    /// Fill moves on after one update and Pour after two. Done names itself as its successor, so a
    /// run that reaches it stays there.
    /// </summary>
    private static Machine Pour() => new(new[]
    {
        new Step(EStep.Fill, EStep.Pour, 1),
        new Step(EStep.Pour, EStep.Done, 2),
        new Step(EStep.Done, EStep.Done, 1),
    });

    [Fact]
    public void Initialize_sets_the_state_before_enter_runs()
    {
        var context = new Context();
        Pour().Initialize(context, EStep.Pour);
        Assert.Equal(new[] { "enter Pour seeing Pour" }, context.Log);
    }

    [Fact]
    public void One_transition_per_update_and_the_entered_state_updates_only_next_time()
    {
        var context = new Context();
        var fsm = Pour();
        fsm.Initialize(context, EStep.Fill);
        // Fill has a stay of 1, so this one call updates it, exits it and enters Pour. The log
        // ends there, without "update Pour", because the entered state has to wait for the next
        // call.
        fsm.Update(context, 0.1f);
        Assert.Equal(new[] { "enter Fill seeing Fill", "update Fill", "exit Fill", "enter Pour seeing Pour" }, context.Log);
        Assert.Equal(EStep.Pour, context.CurrentState);
    }

    [Fact]
    public void A_state_that_returns_its_own_id_is_never_exited()
    {
        var context = new Context();
        var fsm = Pour();
        fsm.Initialize(context, EStep.Done);
        // Ticks reaches the stay of 1 on the first pass, so _next is returned each time; as that
        // equals Id, the machine treats it as staying.
        for (var i = 0; i < 5; i++) fsm.Update(context, 0.1f);
        Assert.DoesNotContain("exit Done", context.Log);
        Assert.Equal(EStep.Done, context.CurrentState);
    }

    [Fact]
    public void Two_contexts_on_one_machine_run_independently()
    {
        var fsm = Pour();
        var early = new Context();
        var late = new Context();
        fsm.Initialize(early, EStep.Fill);
        fsm.Update(early, 0.1f);
        // Starts the second run after the first has already moved to Pour; Enter resets only
        // late.Ticks.
        fsm.Initialize(late, EStep.Fill);
        // The first of the two updates Pour needs: early.Ticks becomes 1 and early stays, while
        // late has not been updated at all.
        fsm.Update(early, 0.1f);
        Assert.Equal(EStep.Pour, early.CurrentState);
        Assert.Equal(EStep.Fill, late.CurrentState);
        // early.Ticks becomes 2, which takes it to Done; the single update of late below is enough
        // to leave Fill.
        fsm.Update(early, 0.1f);
        fsm.Update(late, 0.1f);
        Assert.Equal(EStep.Done, early.CurrentState);
        Assert.Equal(EStep.Pour, late.CurrentState);
    }

    [Fact]
    public void A_later_state_with_the_same_id_replaces_the_earlier_and_dispose_empties_the_map()
    {
        // The two Fill steps differ only in their successor, so ending in Pour proves that the
        // second one was kept. Done is not registered here.
        var fsm = new Machine(new[] { new Step(EStep.Fill, EStep.Done, 1), new Step(EStep.Fill, EStep.Pour, 1), new Step(EStep.Pour, EStep.Pour, 1) });
        var context = new Context();
        fsm.Initialize(context, EStep.Fill);
        fsm.Update(context, 0f);
        Assert.Equal(EStep.Pour, context.CurrentState);
        fsm.Dispose();
        Assert.Equal(0, fsm.Count);
    }

    [Fact]
    public void An_unknown_next_state_fails_and_leaves_the_run_in_its_state()
    {
        var fsm = new Machine(new[] { new Step(EStep.Fill, EStep.Pour, 1) });
        var context = new Context();
        fsm.Initialize(context, EStep.Fill);
        // Fill asks for Pour, which is not in the map. The lookup fails before Exit runs or
        // CurrentState changes, so the context is still a valid run in Fill.
        Assert.Throws<KeyNotFoundException>(() => fsm.Update(context, 0f));
        Assert.Equal(EStep.Fill, context.CurrentState);
        Assert.DoesNotContain("exit Fill", context.Log);
    }

    /// <summary>
    /// State for the controller. Unlike Step it never picks a successor, since OnUpdate returns
    /// nothing; it only logs its hooks.
    /// </summary>
    private sealed class Panel : IState<EStep>
    {
        private readonly List<string> _log;

        public Panel(EStep type, List<string> log)
        {
            StateType = type;
            _log = log;
        }

        public EStep StateType { get; }

        /// <summary>When set, enter and exit also note which state the machine calls current at that moment.</summary>
        public Func<EStep>? Current { get; set; }

        public void OnEnter(EStep pastState) => _log.Add($"enter {StateType} from {pastState}{Seen()}");
        public void OnUpdate(float deltaTime) => _log.Add($"update {StateType}");
        public void OnExit(EStep nextState) => _log.Add($"exit {StateType} to {nextState}{Seen()}");

        /// <summary>
        /// Gives an empty string while Current is null, so tests that don't set it compare plain
        /// lines. Otherwise the delegate is called at the moment of the hook.
        /// </summary>
        private string Seen() => Current is { } current ? $" (current {current()})" : "";
    }

    private sealed class Controller : AbstractFsmController<EStep>
    {
        public Controller(ILog log, List<string> journal, bool noteCurrent = false) : base(log)
        {
            foreach (var type in new[] { EStep.Fill, EStep.Pour })
                AddState(type, new Panel(type, journal) { Current = noteCurrent ? () => _currentStateType : null });
        }

        /// <summary>
        /// The constructor has already added Fill, so this call throws ArgumentException; Machine,
        /// by contrast, lets a later state replace an earlier one.
        /// </summary>
        public void AddAgain() => AddState(EStep.Fill, new Panel(EStep.Fill, new List<string>()));
    }

    [Fact]
    public void Start_passes_the_zero_state_as_the_past_whatever_the_start_state()
    {
        var journal = new List<string>();
        var fsm = new Controller(new Log(), journal);
        fsm.Start(EStep.Pour);
        Assert.Equal(new[] { "enter Pour from None" }, journal);
        Assert.Equal(EStep.Pour, fsm.CurrentState.StateType);
    }

    [Fact]
    public void Switch_logs_then_exits_then_enters_even_into_the_current_state()
    {
        var journal = new List<string>();
        var messages = new List<string>();
        var log = new Log();
        log.MessageLogged += (_, m) => messages.Add(m);
        var fsm = new Controller(log, journal);
        fsm.Start(EStep.Fill);
        fsm.Switch(EStep.Pour);
        // Switching to the state that is already current is not skipped: it is logged, exited and
        // entered again.
        fsm.Switch(EStep.Pour);
        Assert.Equal(new[]
        {
            "enter Fill from None",
            "exit Fill to Pour", "enter Pour from Fill",
            "exit Pour to Pour", "enter Pour from Pour",
        }, journal);
        Assert.Equal(new[] { "Change state FSM 'Fill' --> 'Pour'", "Change state FSM 'Pour' --> 'Pour'" }, messages);
        Assert.Throws<ArgumentException>(() => fsm.AddAgain());
    }

    [Fact]
    public void Switch_logs_first_at_information_level_and_makes_the_new_state_current_only_after_its_enter()
    {
        var journal = new List<string>();
        var log = new Log();
        log.MessageLogged += (level, m) => journal.Add($"{level}: {m}");
        var fsm = new Controller(log, journal, noteCurrent: true);
        fsm.Start(EStep.Fill);
        // Drops the line from Start so that the comparison covers the switch alone.
        journal.Clear();

        // Log messages and panel lines share one journal, which makes their relative order
        // visible. Both hooks still see Fill as current, so an OnEnter that asks the controller
        // for its state gets the one being left.
        fsm.Switch(EStep.Pour);

        Assert.Equal(new[]
        {
            $"{LogLevel.Information}: Change state FSM 'Fill' --> 'Pour'",
            "exit Fill to Pour (current Fill)",
            "enter Pour from Fill (current Fill)",
        }, journal);
        Assert.Equal(EStep.Pour, fsm.CurrentState.StateType);
    }

    [Fact]
    public void Switching_to_an_unregistered_state_fails_without_leaving_the_current_one()
    {
        var journal = new List<string>();
        var fsm = new Controller(new Log(), journal);
        fsm.Start(EStep.Fill);
        // Done has no panel. The lookup fails before OnExit is called, so the journal keeps its
        // single line and Fill remains usable.
        Assert.Throws<KeyNotFoundException>(() => fsm.Switch(EStep.Done));
        Assert.Equal(EStep.Fill, fsm.CurrentState.StateType);
        Assert.Equal(new[] { "enter Fill from None" }, journal);
    }
}
