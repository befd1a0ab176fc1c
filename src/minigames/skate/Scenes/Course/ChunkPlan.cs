namespace quib.wimsel.dravo.skate;

/// <summary>Lays a chunk out piece by piece. Places count from its left end, and heights from the ground under them.</summary>
sealed class ChunkPlan(string name, float from = 0, float to = CourseChunk.LayoutStep)
{
    // Props stand on the lawn behind the path.
    const float LawnY = 0.85f;
    const float RampLength = 4, RampHeight = 1.5f, GroundDetail = 0.25f;

    static readonly string[] Fossils = ["ammonite", "fish", "dinosaur", "egg", "crystals", "worm"];
    static readonly Clip Sway = new Clip("sway", 3).Rotate(-1.5, 1.5, -1.5);
    static readonly Clip Flutter = new Clip("flutter", 3.6f)
        .Move((0, 0, 0), (0.9, 0.7, 0.5), (1.8, 1.3, 0.1), (2.7, 0.5, -0.3), (3.6, 0, 0))
        .ScaleX(Motion.Swing(3.6f, 0.3, 1, 0.35));

    readonly SceneObject contents = new("contents", active: false);
    readonly List<(Hill Hill, float X)> hills = [];

    /// <summary>Hills come first, since what follows stands on them.</summary>
    public ChunkPlan Over(Hill hill, float x)
    {
        hills.Add((hill, x));
        return With(Piece(hill.Picture, x));
    }

    /// <summary>A hill whose picture is a rig: someone in it stirs, and calls out, when the skater is so far along it.</summary>
    public ChunkPlan Over(Hill hill, float x, Resident resident)
    {
        hills.Add((hill, x));
        var figure = new SceneObject(hill.Picture, at: (-resident.StirsAt, 0))
        {
            new Skeleton("skate/course/" + hill.Picture) { Order = Depth.Pieces },
            new StateMachine { CrossFade = 0.15f }
                .Loop(resident.Resting)
                .State(resident.Stirring, next: resident.Resting.Name)
                .OnTrigger(CourseCheerCollider.Trigger, to: resident.Stirring.Name),
        };
        return Line("cheer", x + resident.StirsAt, new CourseCheerCollider(resident.Call), figure);
    }

    public ChunkPlan Ramp(float x)
    {
        var curve = Enumerable.Range(0, 13).Select(i => i / 12f).Select(t => new Vector2(t * RampLength, t * t * RampHeight));
        return With(Solid(Piece("kicker", x), new CourseRampObject { LaunchSpeed = 12 }, new EdgeCollider([.. curve])));
    }

    public ChunkPlan Grind(Rail rail, float x)
    {
        var top = new EdgeCollider((-0.5f, rail.Height), (rail.Length + 0.3f, rail.Height)) { Enabled = false };
        return With(Solid(Piece(rail.Picture, x), new CourseRailObject(), top).With(new SolidFromAbove()));
    }

    /// <summary>A row of bones, which may arch in the middle and rise towards its end. Above 4.4 they need a jump.</summary>
    public ChunkPlan Bones(int count, float first, float last, float height = 1.7f, float arch = 0, float rise = 0)
    {
        for (int i = 0; i < count; i++)
        {
            float along = i / (count - 1f), x = Maths.Lerp(first, last, along);
            With(Pickups.Bone(x, GroundAt(x) + height + rise * along + arch * 4 * along * (1 - along)));
        }
        return this;
    }

    public ChunkPlan GoldenBone(float x, float height) => With(Pickups.GoldenBone(x, GroundAt(x) + height));

    public ChunkPlan Bolt(float x, float height = 1.8f) => With(Pickups.Bolt(x, GroundAt(x) + height));

    public ChunkPlan Props(params ReadOnlySpan<(string Picture, float X)> props)
    {
        foreach (var (picture, x) in props)
        {
            var prop = new SceneObject(picture, at: (x, LawnY)) { new Sprite("skate/props/" + picture, Depth.Props) };
            With(picture is "balloons" or "palm" ? prop.With(ClipPlayer.Looping(Sway)) : prop);
            if (picture is "flowers" or "bush")
                With(Butterfly(x));
        }
        return this;
    }

    /// <summary>A friend who dances on the lawn, and may call out as the skater comes up.</summary>
    public ChunkPlan Friend(Character friend, float x, bool calls = true)
    {
        With(friend.Create(at: (x, LawnY), scale: 0.62f, order: Depth.Props + 1, loop: Acts.Dance));
        return calls ? Line("cheer", x - 7, new CourseCheerCollider(SkateSoundBank.CheerOf(friend))) : this;
    }

    /// <summary>A line across the course that no jump can clear.</summary>
    public ChunkPlan Line(string lineName, float x, params ReadOnlySpan<Entity> parts) =>
        With(new SceneObject(lineName, at: (x, 0)) { new BoxCollider(1, 80) { IsTrigger = true } }.With(parts));

    public ChunkPlan With(SceneObject item)
    {
        contents.Add(item);
        return this;
    }

    public SceneObject Build()
    {
        var path = new TiledSprite("skate/course/ground", Depth.Ground);
        path.Size = new(to - from, path.Picture!.Size.Y);
        With(new SceneObject("path", at: (from, 0)) { path });
        With(Solid(new("ground"), new CourseGroundObject(), new EdgeCollider(GroundLine())));
        int fossil = Rng.Range(0, Fossils.Length);
        for (float x = from + 3; x < to - 2; x += 6.4f)
        {
            var place = (x + Rng.Range(-1f, 1f), Rng.Range(-2.75f, -2.15f));
            string picture = "skate/fossils/" + Fossils[fossil++ % Fossils.Length];
            With(new SceneObject("fossil", place, Rng.Range(-8f, 8f)) { new Sprite(picture, Depth.Ground) });
        }
        return new(name) { new CourseChunk(contents, to), contents };
    }

    float GroundAt(float x) => hills.Sum(placed => placed.Hill.HeightAt(x - placed.X));

    /// <summary>One line for the whole chunk, with points only where it bends.</summary>
    Vector2[] GroundLine()
    {
        float end = to + CourseChunk.COURSE_CHUNK_WIDTH - CourseChunk.LayoutStep;
        var bends = Enumerable.Range(1, (int)((end - from) / GroundDetail) - 1)
            .Select(i => from + i * GroundDetail)
            .Where(x => GroundAt(x - GroundDetail) != GroundAt(x + GroundDetail));
        return [.. bends.Prepend(from).Append(end).Select(x => new Vector2(x, GroundAt(x)))];
    }

    static SceneObject Piece(string picture, float x) => new(picture, at: (x, 0)) { new Sprite("skate/course/" + picture, Depth.Pieces) };

    static SceneObject Solid(SceneObject item, CoursePieceObject piece, Collider surface)
    {
        item.Layer = CoursePieceObject.Layer;
        return item.With(piece, surface);
    }

    static SceneObject Butterfly(float x) => new("butterfly", at: (x - 0.6f, 3.1f), rotation: -15)
    {
        new Sprite(Rng.Chance(0.5f) ? "skate/props/butterfly_pink" : "skate/props/butterfly_yellow", Depth.Props),
        ClipPlayer.Looping(Flutter, Rng.Range(0, Flutter.Length)),
    };
}
