/*
 * Listens to the hero's revive countdown and shows itself only while time remains. Init hides it,
 * and the countdown event brings it back, since a subscribed handler still runs while the object
 * is inactive.
 */
namespace Vo;

/// <summary>Counts down the seconds until the fallen hero is back.</summary>
public sealed class UIHeroRevive : Component
{
    [Field] private Text _txtCountdown = null!;
    [Field] private Slider _slider = null!;

    public void Init(HeroController hero)
    {
        hero.Require<HeroDie>().OnReviveCountdown += Show;
        SceneObject.SetActive(false);
    }

    public void Show(float timer, float dieTime)
    {
        // The timer counts up towards dieTime: at 3.4 of 10 the slider stands at 3.4 and the text
        // reads "Revive in 7s". Once the two are equal, the widget hides.
        var isWaiting = timer < dieTime;
        SceneObject.SetActive(isWaiting);
        if (isWaiting)
        {
            _slider.Max = dieTime;
            _slider.Value = timer;
            _txtCountdown.SetNumber((long)MathF.Round(dieTime - timer), prefix: "Revive in ", suffix: "s");
        }
    }
}
