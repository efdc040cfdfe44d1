/*
 * Builds one message box and one waiting cover on a canvas of their own, and gives both to
 * MessageBoxManager. The dialog always contains the NO, YES and OK buttons; MessageBoxUI receives
 * each button's object and caption, so one box can serve for questions and for plain notices.
 */
using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>The message box and the panel that blocks input during a wait, over every scene.</summary>
public static class MessageBoxScreen
{
    public static void Build()
    {
        var canvas = Canvas.Make("MessageBox", CanvasOrder.MessageBox);
        // Assigned only by Attach below. The buttons read the variable when clicked, so they find
        // the finished box.
        MessageBoxUI box = null!;
        var dialog = Dialog(
            Column(Value(size: 54).As(out var content)).Padded(16, 56, 16, 48),
            Row(
                Answer("NO", () => box.OnNoButton(), Tone.Wood, out var noText).AsObject(out var no),
                Answer("YES", () => box.OnYesButton(), Tone.Green, out var yesText).AsObject(out var yes),
                Answer("OK", () => box.OnOKButton(), Tone.Green, out var okText).AsObject(out var ok)).Spaced(40)).Wide(1000);
        box = dialog.Attach(canvas, new MessageBoxUI
        {
            contentText = content,
            okButtonText = okText,
            yesButtonText = yesText,
            noButtonText = noText,
            okButtonObj = ok,
            yesButtonObj = yes,
            noButtonObj = no,
        });

        var waiting = Cover(Palette.Dim).With(Picture("kit_spinner").AsObject(out var spinner)).Named("Waiting").Hidden().In(canvas.Object);
        // A full turn ends at the angle where it began, and linear easing keeps the speed even, so
        // the loop shows no seam.
        spinner.RotateTo(-360, 1).Ease(Curve.Linear).Loop().RealTime();
        canvas.Object.Add(new MessageBoxManager { messageBoxUI = box, loadingBackPanel = waiting.Object });
    }

    private static TovakButton Answer(string name, Action onClick, Tone tone, out Label caption) =>
        Button(onClick, tone, Value(size: 52).Light().As(out caption)).Named(name);
}
