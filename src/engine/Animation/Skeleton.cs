namespace quib.engine;

/// <summary>
/// Draws a rigged SVG as a cut-out figure, and plays clips on its bones. Clips play on numbered tracks; where two key the same thing
/// the higher track holds, so a blink on one can run through a dance on another. To freeze it, set <see cref="TimeScale"/> to 0.
/// </summary>
public sealed class Skeleton : Renderer, ITinted, IPlaysClips
{
    readonly Rig rig;
    readonly Pose pose;
    readonly Playback playback;
    readonly Joint[] joints;
    Rect extent;

    /// <param name="path">The content path of the rig.</param>
    /// <param name="clips">The clips that it knows by name.</param>
    public Skeleton(string path, params IEnumerable<Clip> clips)
    {
        rig = Rig.Load(path);
        pose = new(FindTarget);
        playback = new(this, pose, PlaceBones);
        joints = [.. rig.Bones.Select(bone => new Joint { ShownAtRest = bone.Visible })];
        foreach (var _ in joints)
            pose.AddTarget();
        foreach (var clip in clips)
            Add(clip);
        PlaceBones();
    }

    /// <summary>Multiplies the colours of the whole figure.</summary>
    public Color Color { get; set; } = Color.White;

    public float TimeScale
    {
        get => playback.Speed;
        set => playback.Speed = value;
    }

    /// <summary>The seconds in which one clip gives way to the next, unless a call names its own.</summary>
    public float CrossFade { get; set; } = 0.15f;

    /// <summary>A clip that loops on track 0 from the start, for a figure that needs no code to drive it.</summary>
    public string? LoopOnStart { get; init; }

    public override Rect Bounds => extent.Transformed(Transform.World);

    Playback IPlaysClips.Playback => playback;

    /// <summary>Teaches it a clip, in place of any of the same name.</summary>
    public void Add(Clip clip) => playback.Add(clip);

    public Clip? Find(string name) => playback.Find(name);

    /// <summary>The clip on a track. One that has played to its end stays there, holding its last pose.</summary>
    public Clip? Current(int track) => playback[track].Clip;

    /// <summary>Whether a clip is running on the track or waiting for it.</summary>
    public bool IsPlaying(int track) => playback[track].IsBusy;

    /// <summary>Plays a clip now, in place of all that is on the track.</summary>
    public void Set(int track, string name, bool loop = false, float? fade = null)
    {
        if (playback.Require(name) is not { } clip)
            return;
        playback[track].Set(clip, loop, fade ?? CrossFade);
        playback.Show();
    }

    /// <summary>
    /// Plays a clip after the last one on the track, and no sooner than <paramref name="delay"/> seconds after that one began.
    /// A clip that plays once is allowed to finish; a loop gives way at once, or simply goes on if it is the same loop.
    /// </summary>
    public void Queue(int track, string name, bool loop = false, float delay = 0, float? fade = null)
    {
        if (playback.Require(name) is not { } clip)
            return;
        playback[track].Queue(clip, loop, delay, fade ?? CrossFade);
        playback.Show();
    }

    /// <summary>Jumps to a time in the clip on a track.</summary>
    public void Seek(int track, float time)
    {
        playback[track].Seek(time);
        playback.Show();
    }

    /// <summary>Shows or hides a bone, with all that hangs on it, for as long as no clip says otherwise.</summary>
    public void SetVisible(string bone, bool visible)
    {
        joints[Require(bone)].ShownAtRest = visible;
        PlaceBones();
    }

    public bool IsShown(string bone) => joints[Require(bone)].Shown;

    /// <summary>Where a bone's pivot is in the world.</summary>
    public Vector2 PositionOf(string bone) => Transform.ToWorld(joints[Require(bone)].Placement.Translation);

    /// <summary>
    /// Hangs an object on a bone, its local placement now counting from the bone's pivot. It moves and hides with the bone,
    /// and is drawn by its own order. The skeleton must be on its object already.
    /// </summary>
    public SceneObject Attach(string bone, SceneObject item)
    {
        var socket = joints[Require(bone)].Socket ??= Owner.Add(new SceneObject("socket_" + bone));
        PlaceBones();
        return socket.Add(item);
    }

    public override void Draw(Painter painter)
    {
        var world = Transform.World;
        foreach (var (bone, picture) in rig.Parts)
            if (joints[bone].Shown)
                painter.Draw(picture, joints[bone].Placement * world, Color.WithAlpha(Color.A * joints[bone].Alpha));
    }

    protected override void OnCreate()
    {
        if (LoopOnStart is not null)
            Set(0, LoopOnStart, loop: true);
    }

    protected override void OnAnimate() => playback.Advance(Clock.Delta);

    int Require(string bone) =>
        rig.IndexOf(bone) is >= 0 and var index ? index : throw new ArgumentException($"{rig} has no bone \"{bone}\".");

    int FindTarget(Clip clip, string bone)
    {
        int index = rig.IndexOf(bone);
        if (index < 0)
            Log.Error($"The clip \"{clip}\" moves \"{bone}\", which the rig \"{rig}\" does not have.");
        return index;
    }

    void PlaceBones()
    {
        for (int i = 0; i < joints.Length; i++)
        {
            var (joint, bone) = (joints[i], rig.Bones[i]);
            var scale = pose.ScaleOf(i) * new Vector2(float.CosPi(pose[i, Property.Yaw] / 180), 1);
            joint.Placement = Maths.Placement(bone.Offset + pose.OffsetOf(i), pose[i, Property.Angle], scale);
            joint.Alpha = pose[i, Property.Alpha];
            joint.Shown = pose.VisibilityOf(i) ?? joint.ShownAtRest;
            if (bone.Parent >= 0)
            {
                var parent = joints[bone.Parent];
                joint.Placement *= parent.Placement;
                joint.Alpha *= parent.Alpha;
                joint.Shown &= parent.Shown;
            }
            joint.PlaceSocket();
        }

        Rect? covered = null;
        foreach (var (bone, picture) in rig.Parts)
            if (joints[bone].Shown && picture.Bounds.Transformed(joints[bone].Placement) is var area)
                covered = covered?.Union(area) ?? area;
        extent = covered ?? default;
    }

    /// <summary>A bone as it is posed now, in the space of the skeleton's object.</summary>
    sealed class Joint
    {
        public Matrix3x2 Placement;
        public float Alpha;
        public bool Shown, ShownAtRest;
        public SceneObject? Socket;

        public void PlaceSocket()
        {
            if (Socket is null)
                return;
            var right = new Vector2(Placement.M11, Placement.M12);
            Socket.Transform.LocalPosition = Placement.Translation;
            Socket.Transform.LocalRotation = right.Angle();
            Socket.Transform.LocalScale = right.Length() is > 0 and var width
                ? new(width, Placement.GetDeterminant() / width)
                : Vector2.Zero;
            Socket.SetActive(Shown);
        }
    }
}
