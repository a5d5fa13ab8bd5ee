/*
 * Plays the reveal of one talent as a single async sequence. OnShowing empties the stage; OnShown
 * fills the card and starts PlayRevealAnimation, which throws the card in, waits, runs the flip
 * frame by frame and ends with highlight and description. _isAnimating spans the sequence: it
 * blocks a second start and makes OnCloseClick do nothing.
 */
namespace Vo;

/// <summary>Reveals the talent that a draw gave: its card spins in, slows down and turns face up with a flash.</summary>
public sealed class UITalentGachaPopup : UIPopup
{
    private const float ThrownScale = 0.1f;
    private const float ThrownTilt = 8f;
    private const float QuarterTurn = 90f;
    private const float HalfTurn = 180f;

    [Field] private UITalentGachaItem _mainItem = null!;
    [Field] private Transform _posCenter = null!;
    [Field] private Transform _posStart = null!;
    [Field] private float _moveDuration = 0.5f;
    [Field] private float _stopDuration = 0.5f;
    [Field] private float _angleRotateMove = 1800f;
    [Field] private float _angleRotateStop = 1800f;
    [Field] private Curve _curveAnimMove = Curve.Linear;
    [Field] private Curve _curveAnimScale = Curve.Linear;
    [Field] private ParticleSystem _fxStar = null!;
    [Field] private Signal _onSpin = new();
    [Field] private Signal _onReveal = new();

    private Param _param = null!;
    private bool _isAnimating;

    private Transform Card => _mainItem.Transform;

    public async Task PlayRevealAnimation()
    {
        if (_isAnimating)
        {
            return;
        }

        _isAnimating = true;
        ClearStage();
        ThrowCard();
        await Wait.Seconds(_moveDuration);

        // The throw may have a frame left to run, which would undo the first step of the flip.
        Card.KillTweens(complete: true);
        await PlayFlipAnimation();

        _mainItem.ShowHighlight();
        _mainItem.ShowDescription();
        _isAnimating = false;
    }

    public async Task PlayFlipAnimation()
    {
        // The last multiple of 180 within the spin: 1800 stays 1800, and 1900 would give 1800 as
        // well.
        var lastHalfTurn = _angleRotateStop - _angleRotateStop % HalfTurn;
        var elapsed = 0f;
        var angle = 0f;
        var isRevealed = false;
        _mainItem.ShowFront();
        while (elapsed < _stopDuration)
        {
            elapsed += Time.Delta;
            // Eases out by a fourth power: halfway through the time, 1 - 0.5^4 = 0.9375 of the
            // spin is done, or 1687.5 of 1800 degrees.
            var next = _angleRotateStop * (1f - MathF.Pow(1f - elapsed / _stopDuration, 4f));
            // Turning by the difference keeps the rotation that the throw ended on, as angle
            // counts from the start of the flip.
            Card.LocalRotation *= Rotations.FromAngles(new Vector3(0f, next - angle, 0f));
            angle = next;

            if (!IsFaceUp(angle))
            {
                _mainItem.ShowBack();
            }
            else
            {
                _mainItem.ShowFront();
                // With 1800 degrees the flash comes from 1710 on, as the face swings into view for
                // the last time. The card then stays face up, so no later ShowBack veils it again.
                if (!isRevealed && lastHalfTurn > 0f && angle >= lastHalfTurn - QuarterTurn)
                {
                    isRevealed = true;
                    Reveal();
                }
            }

            await Wait.NextFrame;
        }

        // Catches a spin that never met the test above, such as one under 180 degrees or a stop
        // duration of zero.
        if (!isRevealed)
        {
            Reveal();
        }

        _mainItem.ShowFront();
    }

    public void OnClickTest() => PlayRevealAnimation().Forget();

    /// <summary>Ignored until the card has been seen, which includes the moment before it flies in.</summary>
    public override void OnCloseClick()
    {
        if (!_isAnimating && VisibilityState == VisibilityState.Shown)
        {
            base.OnCloseClick();
        }
    }

    protected override void OnShowing()
    {
        base.OnShowing();
        ClearStage();
    }

    protected override void OnShown()
    {
        base.OnShown();
        _param = (Param)Parameter!;
        _mainItem.Setup(_param.MainTalent);
        PlayRevealAnimation().Forget();
    }

    /// <summary>
    /// The card is edge-on at 90, 270, 450 and so on. Between 90 and 270 the quotient truncates to
    /// 0, which is even, so the back shows; from 270 up to 450 it is 1, so the front does.
    /// </summary>
    private static bool IsFaceUp(float angle) => angle <= QuarterTurn || int.IsOddInteger((int)((angle - QuarterTurn) / HalfTurn));

    private void ClearStage()
    {
        _fxStar.Stop();
        _fxStar.Clear();
        _mainItem.HideDescription();
        // Tweens go first, or one still running would bring the card back from zero scale.
        Card.KillTweens();
        Card.LocalScale = Vector3.Zero;
    }

    private void ThrowCard()
    {
        Card.LocalPosition = _posStart.LocalPosition;
        Card.LocalScale = new Vector3(ThrownScale);
        Card.LocalAngles = new Vector3(0f, 0f, ThrownTilt);
        _mainItem.ShowBack();

        Card.TweenScale(1f, _moveDuration).Eased(_curveAnimScale);
        Card.TweenLocalPosition(_posCenter.LocalPosition, _moveDuration).Eased(_curveAnimMove);
        // The default 1800 degrees is five whole turns, and the negative tilt takes back the 8
        // degrees set above.
        Card.TweenLocalRotation(new Vector3(0f, _angleRotateMove, -ThrownTilt), _moveDuration, RotateMode.AddAboutOwnAxes);
        _onSpin.Raise();
    }

    private void Reveal()
    {
        _fxStar.Play();
        _mainItem.ShowRevealAnim();
        _onReveal.Raise();
    }

    /// <summary>The talent that was drawn, at its new level.</summary>
    public sealed class Param
    {
        public required TalentInfoModel MainTalent { get; init; }
    }
}
