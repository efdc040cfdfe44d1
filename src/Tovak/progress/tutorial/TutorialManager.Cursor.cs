namespace Tovak;

// The hand, the arrow and the spotlight follow their targets, whatever those and the camera do.
public sealed partial class TutorialManager
{
    public required SceneObject pickingArrowObject;

    private const float GlideSeconds = 0.5f;
    private const float TextFadeSeconds = 0.2f;
    private const float SpotMargin = 14;

    /// <summary>What is lit round a target in the world: its tile, and what stands on it.</summary>
    private static readonly Rect WorldSpot = new(new Vector2(-0.42f, -0.3f), new Vector2(0.42f, 0.42f));

    /// <summary>Where the last gliding cursor stood.</summary>
    private Vector2 oldCursorPos;

    private static Vector2 OnScreen(SceneObject? _target, bool _isWorld) =>
        !_target.Exists() ? Vector2.Zero
        : _isWorld ? Camera.Main?.WorldToCanvas(_target.DrawnPosition) ?? default
        : _target.Position.XY;

    private IEnumerator<Wait> CursorProc(TutorialInfo _step, TutorialPanel _panel)
    {
        var target = _step.CursorTargetObject;
        var lit = (target?.GetInChildren<TovakButton>()?.Object ?? target)?.Get<UiRect>();
        if (_step.TutorialType is TutorialType.UI or TutorialType.Picking)
        {
            var from = oldCursorPos;
            _panel.card.Alpha = 0;
            for (var seconds = 0f; seconds < GlideSeconds; seconds += Time.RealDelta)
            {
                Point(_step, _panel, lit, from, seconds / GlideSeconds);
                yield return Wait.EndOfFrame;
            }

            _panel.card.FadeTo(1, TextFadeSeconds).RealTime();
        }

        while (_step.TutorialType != TutorialType.Description)
        {
            Point(_step, _panel, lit, default, 1);
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>Places the cursors. The one that glides has come a share of its way from a point.</summary>
    private void Point(TutorialInfo _step, TutorialPanel _panel, UiRect? _lit, Vector2 _from, float _share)
    {
        var isWorld = _step.IsWolrdCursor || _step.TutorialType == TutorialType.Interaction;
        var tip = OnScreen(_step.CursorTargetObject, isWorld) + _step.CursorPos;
        if (_step.TutorialType == TutorialType.UI)
        {
            tip = oldCursorPos = Vector2.Lerp(_from, tip, _share);
        }
        else if (_step.TutorialType == TutorialType.Picking)
        {
            oldCursorPos = Vector2.Lerp(_from, OnScreen(_step.ArrwTargetObject, true), _share);
            pickingArrowObject.Position = oldCursorPos.WithZ(0);
        }

        _panel.cursorObject?.Position = tip.WithZ(0);
        backPanel.Opening = isWorld && _step.CursorTargetObject is { } target && Camera.Main is { } camera
            ? WorldSpot.Transform(Matrix3x2.CreateTranslation(target.Position.XY) * camera.ToCanvas)
            : _lit?.Bounds.Grow(SpotMargin);
    }
}
