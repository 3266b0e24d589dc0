namespace Orvane.UI;

/// <summary>Slides in, counts down under a title in real seconds, and slides out with a last word.</summary>
public sealed class CountdownPanel : GuiRectAnim
{
    private const int CountFrom = 3;

    public IEnumerator<Wait> Count(string title, string lastWord)
    {
        var countDownTitle = Node.Child<Label>("TextTitle");
        var countDownNum = Node.Child<Label>("TextNum");
        var beat = countDownNum.Node.Require<Animator>();

        Show();
        countDownTitle.Text = title;
        for (int count = CountFrom; count > 0; count--)
        {
            countDownNum.Text = $"{count}";
            beat.Play();
            SoundManager.Instance?.Play(SoundManager.Sound.revive);
            yield return Wait.RealSeconds(1);
        }

        (countDownTitle.Text, countDownNum.Text) = ("", lastWord);
        Hide();
    }
}
