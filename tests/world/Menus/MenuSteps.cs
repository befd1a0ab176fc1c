/*
 * Extends Playtest with steps that depend on what the screen shows. They search the text that Look
 * returns, and the parents' gate is passed by reading its number in words and typing it in digits.
 */
namespace quib.tests;

/// <summary>What a grown-up does in the menus, where a fixed script cannot.</summary>
static class MenuSteps
{
    extension(Playtest test)
    {
        /// <summary>The words of the visible text of that name.</summary>
        public string Reads(string name) =>
            test.Look().Split('\n').First(line => line.StartsWith($"text {name} "))[$"text {name} ".Length..].TrimEnd('\r');

        // The space after the name keeps btn_back from matching a longer name that begins the same
        // way.
        public bool CanTouch(string name) => test.Look().Contains($"touch {name} ");

        public int GateNumber()
        {
            test.Play("until gate_number\nwait 0.7");
            string words = test.Reads("gate_number");
            // Spells each number from 100 to 999 until one matches the screen: "Three hundred and
            // Seven" gives 307. Single throws if none or several match.
            return Enumerable.Range(100, 900).Single(number => GMP_ParentLock.parseNumber(number) == words);
        }

        public Playtest PassGate() => test.Play($"type {test.GateNumber()}\nkey Enter\nwait 1.5");

        public Playtest OpenOptions() => test.Play("until btn_options\nwait 0.6\ntap btn_options\nwait 1");

        public Playtest OpenParents() => test.OpenOptions().Play("tap btn_parents").PassGate();

        // Goes back twice, first from the parents' page to the options, then to the world.
        public Playtest CloseParents() => test.Play("tap btn_back\nwait 1\ntap btn_back\nwait 1");
    }
}
