/*
 * Builds the consent canvas, hidden at first, with a backdrop, the policy, the wait frame, the
 * guidance and a cover that plays the device's ad setting. Buttons are made before the component
 * they act on, so their handlers reach it through a local variable that is filled in when it
 * exists. The guidance holds the wait frame's tween as the window it goes back to. Closing the ad
 * setting makes the guidance look at the advertising id again.
 */
using Vostrel;
using Vostrel.Tween;
using Vostrel.View;
using static Tovak.Scenes.Kit;
using static Tovak.Scenes.VostrelLibrary;

namespace Tovak.Scenes;

/// <summary>The consent step: the policy, the second thought, the way to the ad setting, and the stand-in for that setting.</summary>
internal static class ConsentScreen
{
    /// <summary>
    /// Answers stand in pairs, so a row is 2 x 470 = 940 wide plus the gap between them.
    /// </summary>
    private const float AnswerWidth = 470;

    public static PrivacyPopup Build(SceneObject root, SceneObject thirdParties)
    {
        // Null until the return statement below. The handlers must stay lambdas: a bare
        // popup.showWaitWindow would be bound here, while popup is still null, and throw.
        PrivacyPopup popup = null!;
        var policy = Pop(Titled(
            Text("개인정보 처리방침", 60),
            ScrollList(Value(size: 38).Aligned(Anchor.TopLeft).As(out var description)).Tall(1100).As(out var list),
            Row(
                Answer("동의 안 함", () => popup.showWaitWindow(), Tone.Wood),
                Answer("동의", () => popup.hideWindowWithAgreement(), Tone.Green))).Spaced(36));
        list.Content.Aligned(Anchor.Top).Padded(36, 28, 44, 28);

        var wait = Pop(Titled(
            Text("잠깐만요!", 60),
            Text("동의하지 않아도 게임은 그대로 즐길 수 있습니다. 다만 관심사와 관계없는 광고가 표시됩니다.", 46),
            Row(
                Answer("돌아가기", () => LeaveWait(popup.showFrameWindow), Tone.Green),
                Answer("그래도 거부", () => LeaveWait(popup.turnOnOffWindow.showTurnOffWindow), Tone.Wood))).Spaced(48));

        // Made after the wait frame, whose tween it needs, and before the canvas, which takes all
        // the frames at once.
        var guidance = Guidance(wait);
        var canvas = Canvas.Make("PrivacyPopup", CanvasOrder.Consent, root).Hidden()
            .With(Backdrop().As(out var backdrop), policy, wait, guidance);
        AdSettings(root, canvas, guidance);
        return popup = canvas.Object.Add(new PrivacyPopup
        {
            showBackgroundColorTweener = backdrop,
            showFrameScaleTweener = policy,
            showWaitFrameScaleTweener = wait,
            turnOnOffWindow = guidance,
            textLoader = canvas.Object.Add<TextLoader>(),
            descriptionText = description,
            scrollMe = list.Content,
            scrollBar = list.Object.Add<ScrollToTop>(),
            thirdParties = thirdParties,
        });

        // Shrinks the wait frame again before the next window is called for, so that the two ways
        // out of it differ only in what they open.
        void LeaveWait(Action next)
        {
            popup.showWaitFrameScaleTweener.playReverseTween();
            next();
        }
    }

    /// <summary>
    /// The texts are made without words here and handed to the window as its title, description and
    /// instruction. The spinner turns by the RotateTween that is added to it below.
    /// </summary>
    private static TurnOnOffWindow Guidance(ScaleTween wait)
    {
        // Filled in on return, for the back button's handler, as popup is in Build.
        TurnOnOffWindow window = null!;
        var frame = Pop(Titled(
            Value(size: 60).As(out var title),
            Value(size: 44).As(out var description),
            Well(Row(Icon("kit_spinner").AsObject(out var spinner), Value().Left().Grow().As(out var instruction))),
            Row(
                Answer("돌아가기", () => window.backToPreviousWindow(), Tone.Wood),
                Answer("설정 열기", RedirectToSettings.openSettingsPage, Tone.Amber))).Spaced(36));
        return window = frame.Object.Add(new TurnOnOffWindow
        {
            title = title,
            description = description,
            instruction = instruction,
            loading = spinner.Add<RotateTween>(),
            butWaitScaleTweener = wait,
            scaleTweener = frame,
        });
    }

    /// <summary>
    /// The cover goes into the consent canvas after the other frames and starts hidden. The whole
    /// card is clickable, not just the box, and the tick inside the box is what the device gets as
    /// its opt-out mark.
    /// </summary>
    private static void AdSettings(SceneObject root, Canvas canvas, TurnOnOffWindow guidance)
    {
        LocalAdvertisingId device = null!;
        var box = Picture("kit_slot").Sized(104, 104).With(Icon("kit_tick", 84).AsObject(out var mark));
        var screen = Cover(Palette.Outline).Named("AdSettings").Hidden().In(canvas.Object).With(Titled(
            Text("광고 설정", 60),
            Card(Text("관심 기반 광고 받지 않기", 44).Left().Grow(), box).Clickable(() => device.toggleOptOut()),
            Caption("선택하면 이 기기의 광고 ID가 전송되지 않습니다."),
            Row(Button("OK", Close))).Spaced(36));
        // The component sits on the root and not on the cover, which is hidden at first. From here
        // on the card's handler and Close have a device to call.
        device = root.Add(new LocalAdvertisingId { settingsScreen = screen.Object, optOutMark = mark });

        // The guidance looks by game time, which stands still when the window was opened from a paused menu.
        void Close()
        {
            device.closeSettings();
            guidance.checkAdvertisingId();
        }
    }

    private static TovakButton Answer(string key, Action onClick, Tone tone) => Button(key, onClick, tone).Wide(AnswerWidth);
}
