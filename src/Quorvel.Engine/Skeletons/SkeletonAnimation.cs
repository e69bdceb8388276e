using System.Numerics;

namespace Quorvel.Engine.Skeletons;

/// <summary>
/// A skeleton on an object: its tracks, skin and pose, moved on every frame by scaled time (time scale 0
/// freezes it) and drawn by the object's <see cref="SkeletonRenderer"/>.
/// </summary>
public sealed class SkeletonAnimation : Behaviour
{
    private readonly Dictionary<int, Vector2> _placedParts = new();
    private SkeletonData? _data;
    private SkeletonPose? _pose;
    private AnimationState? _state;
    private SkeletonRenderer? _renderer;
    private Skin? _skin;

    public SkeletonData Data => _data ?? throw NotReady();
    public AnimationState AnimationState => _state ?? throw NotReady();
    public SkeletonPose Pose => _pose ?? throw NotReady();
    public SkeletonRenderer Renderer => _renderer ?? throw NotReady();
    public Skin Skin => _skin ?? throw NotReady();

    /// <summary>Speed of every track of this skeleton, on top of each entry's own.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Adds a skeleton of the rig to an object, with its renderer, in the setup pose and default skin.</summary>
    public static SkeletonAnimation AddTo(GameObject obj, SkeletonData data)
    {
        var skeleton = obj.GetComponent<SkeletonAnimation>() ?? obj.AddComponent<SkeletonAnimation>();
        skeleton.Initialize(data);
        return skeleton;
    }

    public void Initialize(SkeletonData data)
    {
        _data = data;
        _pose = new SkeletonPose(data);
        _state = new AnimationState(data, _pose);
        _placedParts.Clear();
        _skin = data.DefaultSkin;
        _renderer = GetComponent<SkeletonRenderer>() ?? GameObject.AddComponent<SkeletonRenderer>();
        _renderer.Skeleton = this;
    }

    public void SetSkin(string name) => _skin = Data.SkinNamed(name);

    /// <summary>Null goes back to the rig's default skin.</summary>
    public void SetSkin(Skin? skin) => _skin = skin ?? Data.DefaultSkin;

    /// <summary>Puts every part back where the rig sets it and lets go of parts placed by hand.</summary>
    public void SetToSetupPose()
    {
        _placedParts.Clear();
        Pose.SetToSetup();
    }

    /// <summary>Keeps a part (a target bone, say) on a world point, whatever the animations do, until the next setup pose.</summary>
    public void MovePartTo(string part, Vector2 worldPoint)
    {
        _placedParts[Pose.IndexOf(part)] = worldPoint;
        PlaceParts();
    }

    public Vector2 PartWorldPosition(string part) => Vector2.Transform(Vector2.Zero, Pose.World[Pose.IndexOf(part)] * Transform.WorldMatrix);

    protected internal override void Update()
    {
        if (_state is null)
            return;
        _state.Update(GameObject.World.Time.DeltaTime * TimeScale);
        _state.Apply();
        PlaceParts();
    }

    private void PlaceParts()
    {
        if (_placedParts.Count == 0 || !Matrix3x2.Invert(Transform.WorldMatrix, out var toObject))
            return;
        foreach (var (part, point) in _placedParts)
            Pose.PlaceAt(part, Vector2.Transform(point, toObject));
    }

    private InvalidOperationException NotReady() => new($"{this} has no skeleton data; call Initialize first");
}
