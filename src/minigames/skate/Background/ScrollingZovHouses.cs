/*
 * Chooses one house at creation, hides the others and moves the chosen one a random way to the
 * right. From then on each call of ScrollHouses takes it one frame's step to the left.
 */
namespace quib.wimsel.dravo.skate;

/// <summary>Picks one of the distant houses for this run, and has it come by somewhere along the way.</summary>
public sealed class ScrollingZovHouses : Component
{
    const float MINIMUM_PUSH_DISTANCE = 0, MAXIUMUM_PUSH_DISTANCE = 100;

    public float speedModifier;
    public SceneObject[] houseObjects = [];

    SceneObject? selectedHouse;

    /// <summary>
    /// With a modifier of 0.1 and a speed of 10, the house moves one unit in a second.
    /// </summary>
    public void ScrollHouses(float speed) => selectedHouse?.Transform.LocalPosition -= new Vector2(speedModifier * speed * Clock.Delta, 0);

    protected override void OnCreate()
    {
        RandomlySelectHouse();
        // Comes after the selection, since it moves only the selected house.
        RandomlyPushHouseFurtherAway();
    }

    void RandomlySelectHouse()
    {
        selectedHouse = Rng.Pick(houseObjects);
        foreach (var house in houseObjects)
            house.SetActive(house == selectedHouse);
    }

    void RandomlyPushHouseFurtherAway() =>
        selectedHouse?.Transform.LocalPosition += new Vector2(Rng.Range(MINIMUM_PUSH_DISTANCE, MAXIUMUM_PUSH_DISTANCE), 0);
}
