/*
 * Builds up the answer key by key while a sum is waiting. Each digit goes both to the label's
 * text, which CheckAnswer parses, and to answerInputValue, whose count sets the limit; the two
 * must shrink together. A minus goes to the text alone and does not count as a digit.
 */
namespace FirstMonth.Game.Minigames;

// The text is what is judged; the digits beside it only keep it from growing for ever.
public sealed partial class MG_TrainingCounting
{
    /// <summary>
    /// Ten digits can exceed an int: 9999999999 does not parse in CheckAnswer and counts as a wrong
    /// answer.
    /// </summary>
    const int MostDigits = 10;

    readonly List<int> answerInputValue = [];

    public void Input0() => AddToAnswerInputValue(0);

    public void Input2() => AddToAnswerInputValue(2);

    public void Input3() => AddToAnswerInputValue(3);

    public void Input4() => AddToAnswerInputValue(4);

    public void Input5() => AddToAnswerInputValue(5);

    public void Input6() => AddToAnswerInputValue(6);

    public void Input7() => AddToAnswerInputValue(7);

    public void Input8() => AddToAnswerInputValue(8);

    public void Input9() => AddToAnswerInputValue(9);

    public void InputNo(int digit) => AddToAnswerInputValue(digit);

    public void AddToAnswerInputValue(int digit)
    {
        if (!_isAsking || answerInputValue.Count == MostDigits)
            return;
        answerInputValue.Add(digit);
        Log.Info("Input value: " + TextOf(digit));
        answerInput.Text += TextOf(digit);
    }

    public void InputNegative()
    {
        // Accepted only as the first character, so a minus can never follow a digit.
        if (_isAsking && answerInput.Text == "")
            answerInput.Text = "-";
    }

    public void DeleteInput()
    {
        // Without digits the text holds at most a minus, which ClearInput removes. From "-4" the
        // first press leaves "-" and the second leaves nothing.
        if (answerInputValue.Count == 0)
            ClearInput();
        else if (_isAsking)
        {
            answerInputValue.RemoveAt(answerInputValue.Count - 1);
            answerInput.Text = answerInput.Text[..^1];
        }
    }

    public void ClearInput()
    {
        if (!_isAsking)
            return;
        answerInputValue.Clear();
        answerInput.Text = "";
    }
}
