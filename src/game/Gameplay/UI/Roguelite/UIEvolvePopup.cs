/*
 * Plays the reveal of an evolved car while holding the run paused. Once shown, it fills the card
 * and builds one sequence: the card drops, optionally squashes, and the overlay fades. Landing
 * starts the sweep effect and the description, and the end of the sequence drops the title. Each
 * play first resets all of these parts, so the reveal can be repeated.
 */
namespace Vo;

/// <summary>Slams down the card of a car that has just earned its fifth star.</summary>
public sealed class UIEvolvePopup : UIPopup
{
    [Field] private UIEvolveItem _mainItem = null!;
    [Field] private Transform _title = null!;
    [Field] private ParticleSystem _fxStar = null!;
    [Field] private SceneObject _sweepFx = null!;
    [Field] private Transform cardRoot = null!;
    [Field] private Image overlay = null!;
    [Field] private float _overlayStartAlpha = 0.9f;
    [Field] private float _dropDuration = 0.15f;
    [Field] private float _fadeDuration = 0.1f;
    [Field] private float _startScale = 4f;
    [Field] private float _endScale = 1f;
    [Field] private bool _addImpactSquash = true;
    [Field] private float _impactScaleY = 0.95f;
    [Field] private float _impactDuration = 0.1f;

    private Sequence? seq;
    private Param _param = null!;

    public void PlayRevealAnimation()
    {
        ResetReveal();
        var drop = cardRoot.TweenScale(_endScale, _dropDuration).Eased(Ease.OutCubic);
        // With the default timings the card lands at 0.15 seconds, the squash ends at 0.25 and the
        // overlay is clear at 0.35, when the title starts its own 0.15 second drop.
        seq = Tweens.Sequence().Then(drop.OnStart(_fxStar.Play).OnComplete(OnCardLanded));

        if (_addImpactSquash)
        {
            var halfImpact = _impactDuration / 2f;
            // These are fixed scales around 1, not multiples of _endScale, so the squash continues
            // smoothly from the drop when _endScale is 1.
            seq.Then(cardRoot.TweenScale(new Vector3(1f, _impactScaleY, 1f), halfImpact).Eased(Ease.InQuad))
                .Then(cardRoot.TweenScale(Vector3.One, halfImpact).Eased(Ease.OutQuad));
        }

        seq.Then(overlay.TweenAlpha(0f, _fadeDuration).Eased(Ease.OutQuad)).OnComplete(DropTitle).LinkedTo(this);
    }

    public void OnClickTest() => PlayRevealAnimation();

    protected override void OnShown()
    {
        base.OnShown();
        RunPause.Hold(this);
        _param = (Param)Parameter!;
        _mainItem.Setup(_param.ItemEvolve);
        PlayRevealAnimation();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        RunPause.Release(this);
    }

    private void ResetReveal()
    {
        // Everything is stopped before any start value is written, so that no old tween overwrites
        // it. The title needs its own kill below because its drop runs outside the sequence.
        seq?.Kill();
        _fxStar.Stop();
        _mainItem.HideDescription();
        cardRoot.KillTweens();
        overlay.KillTweens();
        _title.KillTweens();
        _sweepFx.SetActive(false);
        _title.SceneObject.SetActive(false);
        overlay.Alpha = _overlayStartAlpha;
        cardRoot.LocalScale = new Vector3(_startScale);
        _title.LocalScale = new Vector3(_startScale);
    }

    private void OnCardLanded()
    {
        _sweepFx.SetActive(true);
        _mainItem.ShowDescription();
    }

    /// <summary>
    /// The title is switched on only as its drop starts, so it is not seen waiting at its enlarged
    /// start scale.
    /// </summary>
    private void DropTitle() =>
        _title.TweenScale(_endScale, _dropDuration).Eased(Ease.OutCubic).OnStart(() => _title.SceneObject.SetActive(true));

    /// <summary>The perk that completed the car.</summary>
    public sealed class Param
    {
        public required ConfigRogueliteItemRecord ItemEvolve { get; init; }
    }
}
