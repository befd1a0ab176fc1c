/*
 * Shows a random number in words and compares the digits typed into the field with it. BeginDialog
 * draws the number and returns the base class's waiting steps, which end once Answer is called.
 * The keypad's Type and Erase only change the text; the verdict falls when editing ends, with NO
 * at once or YES after a short delay.
 */
namespace quib.wimsel;

/// <summary>The parental gate: it spells out a number, which only someone who reads can type in digits.</summary>
public sealed class GMP_ParentLock : PromptPanel
{
    const float KeyboardDelay = 1, OpenDelay = 0.1f;

    /// <summary>
    /// One to Twenty stand at their value less one, and the tens go on from there at tens + 17:
    /// Twenty at 2 + 17 = 19, Ninety at 26. parseNumber relies on this order.
    /// </summary>
    static readonly string[] words =
    [
        "One", "Two", "Three", "Four", "Five", "Six", "Seven", "Eight", "Nine", "Ten",
        "Eleven", "Twelve", "Thirteen", "Fourteen", "Fifteen", "Sixteen", "Seventeen", "Eighteen", "Nineteen",
        "Twenty", "Thirty", "Fourty", "Fifty", "Sixty", "Seventy", "Eighty", "Ninety",
    ];

    public required UiText numberField;
    public required UiInputField inputField;

    public int randomNumber { get; private set; }

    /// <summary>A number from 100 to 999 in words.</summary>
    public static string parseNumber(int number)
    {
        // The leading digit is never zero, so hundreds - 1 is a valid index. Zero and negative
        // numbers give no digits and are refused here too.
        if (NumbersIn(number) is not [var hundreds, var tens, var units])
            throw new ArgumentOutOfRangeException(nameof(number), number, "The gate draws numbers of three digits.");
        int rest = 10 * tens + units;
        // For example, 342 leaves 42 and reads words[21] and words[1], while 315 leaves 15 and
        // reads words[14] alone.
        return $"{words[hundreds - 1]} hundred" + rest switch
        {
            0 => "",
            < 20 => $" and {words[rest - 1]}",
            _ when units == 0 => $" and {words[tens + 17]}",
            _ => $" and {words[tens + 17]} {words[units - 1]}",
        };
    }

    /// <summary>The digits of a number, the most significant first.</summary>
    public static int[] NumbersIn(int value)
    {
        var digits = new Stack<int>();
        for (; value > 0; value /= 10)
            digits.Push(value % 10);
        return [.. digits];
    }

    public Steps BeginDialog(Action<bool> callback)
    {
        randomNumber = Rng.Range(100, 999);
        numberField.Text = parseNumber(randomNumber);
        inputField.Text = "";
        inputField.BeginEditing();
        return AwaitAnswer(callback);
    }

    /// <summary>A key of the gate's own keypad.</summary>
    public void Type(int digit)
    {
        if (inputField.Text.Length < inputField.MaxLength)
            inputField.Text += digit;
    }

    public void Erase() => inputField.Text = inputField.Text is [.. var kept, _] ? kept : "";

    /// <summary>
    /// The text must match exactly, so an empty field or a leading zero counts as NO.
    /// </summary>
    public void OnEndEdit(string text)
    {
        if (text == $"{randomNumber}") Run(Open());
        else Answer(ButtonPrompt.ACTION.NO);
    }

    public override void OnBeforeShow()
    {
        base.OnBeforeShow();
        Run(TakeKeyboard());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        inputField.EditEnded += OnEndEdit;
    }

    Steps TakeKeyboard()
    {
        yield return Wait.Seconds(KeyboardDelay);
        // The question may have been answered during the wait, and the field must not take the
        // keyboard then.
        if (isActive)
            inputField.BeginEditing();
    }

    Steps Open()
    {
        yield return Wait.Seconds(OpenDelay);
        Answer(ButtonPrompt.ACTION.YES);
    }
}
