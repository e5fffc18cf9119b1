/*
 * Once per frame, in the animation phase, the active animators advance. For each layer in array
 * order, the animator chooses a state, moves its progress on, raises the events passed and lets
 * the clip write into the one shared pose, so later layers build on or replace earlier ones. Only
 * then is the pose applied to the model, blended while a fade lasts. Parameters stay until set
 * again, while triggers last for one advance.
 */
namespace Tinkerwild.Platform.Engine.Animation;

/// <summary>Runs layered state machines on named parameters, and poses a rigid model by their clips.</summary>
public sealed class Animator : Component
{
    /// <summary>
    /// The longest fade in seconds. A short state fades for a quarter of its length, so one of 0.2
    /// seconds takes 0.05.
    /// </summary>
    private const float FadeTime = 0.14f;

    private static readonly List<Animator> running = [];

    private readonly Dictionary<string, float> parameters = [];
    private readonly HashSet<string> triggers = [];
    private readonly Track[] tracks;
    private readonly Pose pose;
    private float fadeLeft;

    static Animator() =>
        GameLoop.On(
            FramePhase.Animation,
            static () =>
            {
                // Listeners called from here may activate another animator; indexing tolerates the
                // list growing, where foreach would throw.
                for (var i = 0; i < running.Count; i++)
                    running[i].Advance(Clock.Delta);
            }
        );

    public Animator(params AnimationLayer[] layers)
    {
        tracks = Array.ConvertAll(layers, layer => new Track(layer));
        pose = new Pose(this);
    }

    /// <summary>The object under which the posed parts are; by default the animator's own.</summary>
    public SceneObject? Model { get; init; }
    public float Speed { get; set; } = 1;

    public void Set(string name, float value) => parameters[name] = value;

    public void Set(string name, bool value) => parameters[name] = value ? 1 : 0;

    public float Number(string name) => parameters.GetValueOrDefault(name);

    public bool Flag(string name) => Number(name) != 0;

    /// <summary>Raises a flag for the next choice of states only.</summary>
    public void Trigger(string name) => triggers.Add(name);

    public bool Triggered(string name) => triggers.Contains(name);

    /// <summary>Starts the state from its beginning, on the given layer or the first that has it.</summary>
    public void Play(string state, int? layer = null)
    {
        foreach (var track in tracks)
        {
            // Without a layer, each track is compared with its own index and so passes, leaving
            // the search to the state's name.
            if ((layer ?? track.Layer.Index) == track.Layer.Index && track.Find(state) is { } found)
            {
                Enter(track, found);
                return;
            }
        }
    }

    public string State(int layer = 0) => TrackOf(layer)?.State.Name ?? "";

    /// <summary>How many times the layer's state has run its length.</summary>
    public float Progress(int layer = 0) => TrackOf(layer)?.Progress ?? 0;

    /// <summary>Returns every layer to its first state.</summary>
    public void Restart()
    {
        foreach (var track in tracks)
            Enter(track, track.Layer.States[0]);
    }

    public void Advance(float seconds)
    {
        foreach (var track in tracks)
        {
            Choose(track);
            Run(track, seconds * Speed);
            track.State.Clip?.Invoke(
                pose,
                track.State.Once || track.State.PlaysThrough ? MathF.Min(track.Progress, 1) : track.Progress % 1
            );
        }
        // Cleared only after every layer has chosen, so one trigger can move several layers at
        // once.
        triggers.Clear();
        // Each frame covers its share of the time left, which makes the fade linear towards a
        // still pose: with 0.14 left and frames of 0.035, the blends are 1/4, 1/3, 1/2 and 1.
        pose.Apply(fadeLeft > seconds ? seconds / fadeLeft : 1);
        fadeLeft -= seconds;
    }

    protected override void OnActivate() => running.Add(this);

    protected override void OnDeactivate()
    {
        running.Remove(this);
        Restart();
    }

    private Track? TrackOf(int layer)
    {
        foreach (var track in tracks)
        {
            if (track.Layer.Index == layer)
                return track;
        }
        return null;
    }

    private void Choose(Track track)
    {
        // A name that the layer lacks keeps the current state.
        var wanted = track.Find(track.Layer.Choose(this)) ?? track.State;
        var busy = track.State.PlaysThrough && track.Progress < 1;
        // If the current state is wanted again, it restarts only when it plays through and has
        // reached its end; a loop just runs on. A different state waits for a busy one unless it
        // interrupts.
        if (ReferenceEquals(wanted, track.State) ? track.State.PlaysThrough && !busy : !busy || wanted.Interrupts)
            Enter(track, wanted);
    }

    private void Enter(Track track, AnimationState state)
    {
        (track.State, track.Progress) = (state, 0);
        fadeLeft = MathF.Min(FadeTime, state.Length / 4);
    }

    private void Run(Track track, float seconds)
    {
        var (state, before) = (track.State, track.Progress);
        var after = track.Progress += seconds / state.Length;
        foreach (var (phase, name) in state.Events)
        {
            // For a loop, this is the first moment at or after the old progress with the event's
            // phase: from 1.3, phase 0.25 is due at 2.25. The range includes its start and
            // excludes its end, so an event on the border fires once.
            var due = state.Once || state.PlaysThrough ? phase : MathF.Ceiling(before - phase) + phase;
            if (due < before || due >= after)
                continue;
            foreach (var component in Object.Components)
                (component as IAnimationListener)?.OnAnimationEvent(name);
        }
    }

    private sealed class Track(AnimationLayer layer)
    {
        public readonly AnimationLayer Layer = layer;
        public AnimationState State = layer.States[0];
        public float Progress;

        public AnimationState? Find(string name)
        {
            foreach (var state in Layer.States)
            {
                if (state.Name == name)
                    return state;
            }
            return null;
        }
    }
}
