namespace quib.engine;

/// <summary>What a host tells the engine before the first frame.</summary>
public sealed record GameSetup
{
    public Catalogue Catalogue { get; init; } = new();

    /// <summary>The scene that the first frame loads.</summary>
    public string? FirstScene { get; init; }

    /// <summary>The folder that is mounted at the root of the content paths.</summary>
    public string? BaseContent { get; init; }

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    /// <summary>Decides every random number and GUID of the run.</summary>
    public int Seed { get; init; } = 1;

    public Func<DateTime> Now { get; init; } = Calendar.From(new DateTime(2026, 6, 15, 10, 0, 0));

    /// <summary>Whether frames are shown as they run. Pictures are then rasterised ahead of need, on other threads.</summary>
    public bool HasWindow { get; init; }

    /// <summary>Whether frames follow the wall clock, and so must never wait for a disk or a server.</summary>
    public bool IsRealTime { get; init; }

    /// <summary>Where the preferences are kept. With none they last as long as the run.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The folder that holds the user's albums. With none, saving a photo reports an error.</summary>
    public string? PicturesFolder { get; init; }

    /// <summary>The downloadable content. With none, every scene counts as built in.</summary>
    public DeliverySetup? Delivery { get; init; }

    public ICameraDriver? Cameras { get; init; }

    /// <summary>Shows a web address to the user, and says whether it could.</summary>
    public Func<Uri, bool>? OpenAddress { get; init; }
}
