using Engine.Collision;

namespace Engine.Behaviours;

/// <summary>Runs one instance of a <see cref="TreeAsset"/> between <see cref="Play"/> and its end. It never starts by itself.</summary>
public sealed class BehaviourTree : Component, IContactListener
{
    private TreeAsset? _asset;

    [Transient]
    private Blackboard? _variables;

    [Transient]
    private TreeTask? _root;

    [Transient]
    private bool _isPlaying;

    [Transient]
    private bool _isTicking;

    public TreeAsset? Asset
    {
        get => _asset;
        set
        {
            Stop();
            _asset = value;
            _root = null;
        }
    }

    public Blackboard Variables => _variables ??= new Blackboard();

    /// <summary>Running or inactive: a tree that has finished is inactive, whatever its result.</summary>
    public TreeStatus Status => _isPlaying ? TreeStatus.Running : TreeStatus.Inactive;

    public bool IsPlaying => _isPlaying;

    /// <summary>Runs the tree from its root at the next tick. Tasks are set up then, so variables written after this call are seen.</summary>
    public void Play() => _isPlaying = _asset is not null;

    /// <summary>Ends the running tasks. Their routines go on.</summary>
    public void Stop()
    {
        _isPlaying = false;
        if (!_isTicking)
        {
            _root?.End();
        }
    }

    void IContactListener.OnTriggerEnter(Collider other) => _root?.Touch(other);

    protected override void OnFrame()
    {
        if (!_isPlaying || Time.Delta <= 0)
        {
            return;
        }

        _isTicking = true;
        try
        {
            if ((_root ?? SetUp()).Run() != TreeStatus.Running)
            {
                _isPlaying = false;
            }
        }
        finally
        {
            _isTicking = false;
        }

        if (!_isPlaying)
        {
            Stop();
        }
    }

    protected override void OnDisable() => Stop();

    private TreeTask SetUp()
    {
        var root = _asset!.Build();
        root.SetUp(this);
        return _root = root;
    }
}
