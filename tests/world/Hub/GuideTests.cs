/*
 * Checks the guiding hands that show a child what to drag, in the shed editor and at the party.
 * Each test starts in the zone, finds its guide and looks at what the hand carries; the first also
 * follows the hand frame by frame after the window has changed size.
 */
namespace quib.tests;

public sealed class GuideTests
{
    [Fact]
    public void TheEditorsHandCarriesThePaintAndFollowsTheTrayWhenTheWindowIsResized()
    {
        using var test = new Playtest(InWorld).Owning("tint_f6666e_001").GoTo(ZONE.Tresk).Play("tap btn_shed\nwait 0.9");
        var guide = SceneLoader.Find<ShedEditorGuide>()!;
        var shed = SceneLoader.Find<ShedController>()!.shedSetter;
        Assert.Equal(Color.Hex(0xf6666e), Carried(guide.hand).Get<IconMakerShed>().shapeImage.Color);

        // Resized half way through the first drag, the hand must go on between the icon and the shed where they now are.
        test.Play("resize 2560x1080\nwait 0.1");
        // Read after the resize, since the old positions no longer hold.
        var icon = shed.itemSelector!.currentPropIcons[0];
        var (from, to) = (icon.Transform.Position, shed.PlaceFor(icon.item));
        var (seen, hand) = (0, guide.hand.Transform);
        test.Until(() =>
        {
            float off = DistanceFromSegment(hand.Position, from, to);
            // While the hand is smaller than half size it may be anywhere, as it is appearing or
            // vanishing; otherwise it must keep within 4 units of the line.
            Assert.True(hand.LocalScale.X < 0.5f || off < 4, $"The hand is at {hand.Position}, not between {from} and {to}.");
            seen += hand.LocalScale.X >= 0.5f && Vector2.Distance(hand.Position, to) < 4 ? 1 : 0;
            // Ends once the hand has been seen at the shed and has then shrunk away.
            return seen > 0 && hand.LocalScale.X < 0.1f;
        }, 6);
    }

    static float DistanceFromSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        // The nearest point is kept between the ends: for a = (0,0), b = (10,0) and point (13,4),
        // t is cut from 1.3 to 1 and the distance is 5. The ends must differ, as their distance is
        // the divisor.
        float t = Math.Clamp(Vector2.Dot(point - a, b - a) / (b - a).LengthSquared(), 0, 1);
        return Vector2.Distance(point, a + t * (b - a));
    }

    [Fact]
    public void AtThePartyTheHandCarriesTheHat()
    {
        using var test = new Playtest(InWorld).Owning("hat_002").GoTo(ZONE.Noddo);
        SceneLoader.Find<PartyGuide>()!.Explain();
        test.Wait(0.5f);
        var hat = Carried(SceneLoader.Find<PartyGuide>()!.hand).Get<IconMakerParty>().baseImage;
        Assert.Equal(Prop.GetIcon("party_hat_002"), hat.Picture);
        Assert.True(hat.Owner.IsActiveSelf);
    }

    /// <summary>
    /// Throws unless exactly one of the carried icons is active.
    /// </summary>
    static SceneObject Carried(SceneObject hand) => hand.Child("carried").Children.ToArray().Single(maker => maker.IsActiveSelf);
}
