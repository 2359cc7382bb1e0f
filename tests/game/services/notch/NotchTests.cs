/*
 * Checks how the size of the notch is asked for, how the answer is read and how a box moves clear
 * of it. GetNotchSizeMgr sends the query, OmbraSdkMono receives the answer as JSON text, and
 * NotchSizeMono turns the stored sizes into box offsets. The answer comes in a later step, so the
 * size is still 0 straight after the query.
 */
using Corvane.Desktop;

namespace Corvane.Tests;

public sealed class NotchTests
{
    /// <summary>
    /// Without a notch the answer is 10, not 0; a notch of 88 comes through unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(88, 88)]
    public void The_query_is_answered_later_from_the_safe_area(int notch, int expected) => Stage.Run(stage =>
    {
        stage.Host.Notch = notch;
        StandIns.Install();

        GetNotchSizeMgr.instance.getNotchSize();
        Assert.Equal(0, GetNotchSizeMgr.instance.notchSize);
        // The query has already brought an instance into being, so a further one destroys itself.
        Assert.True(Node.Spawn("OmbraSdk", new OmbraSdkMono()).IsDestroyed);
        stage.Step();

        Assert.Equal(expected, GetNotchSizeMgr.instance.notchSize);
    });

    [Fact]
    public void An_answer_that_is_not_understood_is_logged_and_changes_nothing() => Stage.Run(stage =>
    {
        GetNotchSizeMgr insets = GetNotchSizeMgr.instance;
        string[] notchAnswers = ["7", "{}", """{"notchSize":"7"}""", """{"notchSize":7.5}"""];
        string[] texts = ["", "{", "null", "[]", """{"requestId":7,"msg":1}""", """{"requestId":"GETNOTCHSIZE"}"""];

        // The space after the msg hole keeps the hole's closing braces apart from the one that
        // ends the object.
        foreach (string text in texts.Concat(notchAnswers.Select(msg => $$"""{"requestId":"GETNOTCHSIZE","msg":{{msg}} }""")))
        {
            OmbraSdkMono.instance!.OnOperationResponce(text);
            stage.Log.Expect("not understood");
        }

        // A well-formed answer to another request is no error; it is passed over.
        OmbraSdkMono.instance!.OnOperationResponce("""{"requestId":"OTHER","msg":{"notchSize":7}}""");
        Assert.Equal(0, insets.notchSize);
    });

    [Theory]
    [InlineData(NotchSizeMono.AnchorType.Notch, false, 0, -40, 0, -40)]
    [InlineData(NotchSizeMono.AnchorType.Notch, true, 40, 0, 40, 0)]
    [InlineData(NotchSizeMono.AnchorType.Home, false, 0, 10, 0, 10)]
    [InlineData(NotchSizeMono.AnchorType.Home, true, -10, 0, -10, 0)]
    [InlineData(NotchSizeMono.AnchorType.NotchAndHome, false, 0, 10, 0, -40)]
    [InlineData(NotchSizeMono.AnchorType.NotchAndHome, true, 40, 0, -10, 0)]
    public void A_box_moves_clear_in_canvas_units_and_insets_never_add_up(
        NotchSizeMono.AnchorType anchor, bool isLandscape, int left, int bottom, int right, int top) => Stage.Run(stage =>
    {
        var box = Box.Fill();
        var bar = new Node("Bar", box, new NotchSizeMono { anchorType = anchor, isLandscape = isLandscape });
        // The canvas is twice the size of the screen, so 20 pixels become 40 units and 5 become
        // 10.
        Node.Spawn("Canvas", Box.Sized(2 * Screen.Width, 2 * Screen.Height), bar);

        GetNotchSizeMgr.instance.OnGetNotchSize(20, 5);
        // The second frame would show an inset that is added again on each update.
        stage.StepFrames(2);

        Assert.Equal((new Vector2(left, bottom), new Vector2(right, top)), (box.OffsetMin, box.OffsetMax));
    });
}
