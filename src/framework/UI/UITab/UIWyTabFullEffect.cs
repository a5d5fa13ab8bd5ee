/*
 * UIWyTab sets its Interaction, which calls Play in the base class, and that leads to Enable or
 * Disable here and then to Show. Show hands one flag to every entry of the five lists, and each
 * entry writes its own target. In the names of the entries' fields, "Disable" means the look of
 * the current tab, whose button cannot be pressed.
 */
namespace Orvel.UI;

/// <summary>Switches any number of colours, sprites, texts, placements and objects between a tab's two looks.</summary>
public sealed class UIWyTabFullEffect : UIWyTabBaseEffect
{
    private const float ResizeSeconds = 0.2f;

    [Field] private List<ImageEffect> _lstImgs = [];
    [Field] private List<ImageSpriteEffect> _lstSpriteImgs = [];
    [Field] private List<TextEffect> _lstTxts = [];
    [Field] private List<RectTranformEffect> _lstRectTrans = [];
    [Field] private List<ActiveEffect> _lstActives = [];

    private interface ILook
    {
        bool IsNormal { set; }
    }

    public override void Enable() => Show(normal: true);

    public override void Disable() => Show(normal: false);

    private void Show(bool normal)
    {
        // Order matters when two entries share a target, since the later one wins: an ActiveEffect
        // runs after the texts and can overrule the SetActive of a TextEffect on the same object.
        ILook[] looks = [.. _lstImgs, .. _lstSpriteImgs, .. _lstTxts, .. _lstRectTrans, .. _lstActives];
        foreach (var look in looks)
        {
            look.IsNormal = normal;
        }
    }

    private sealed class ImageEffect : ILook
    {
        [Field] public Image? Img;
        [Field] public Color NormalColor = Color.White;
        [Field] public Color DisableColor = Color.White;

        public bool IsNormal { set => Img?.Color = value ? NormalColor : DisableColor; }
    }

    private sealed class ImageSpriteEffect : ILook
    {
        [Field] public Image? Img;
        [Field] public Sprite? NormalSprite;
        [Field] public Sprite? DisableSprite;

        public bool IsNormal { set => Img?.Sprite = value ? NormalSprite : DisableSprite; }
    }

    private sealed class TextEffect : ILook
    {
        [Field] public Text? Lbl;
        [Field] public Text? TxtMeshPro;
        [Field] public Color NormalColor = Color.White;
        [Field] public Color DisableColor = Color.White;
        [Field] public Text? Outline;
        [Field] public Color OutNormalColor;
        [Field] public Color OutDisableColor;

        /// <summary>Shows <see cref="TxtMeshPro"/> on the current tab only.</summary>
        [Field] public bool IsDisableText;

        public bool IsNormal
        {
            // Lbl takes the colour when it is set, and TxtMeshPro only in its absence, so with
            // both set TxtMeshPro keeps its own colour.
            set
            {
                (Lbl ?? TxtMeshPro)?.Color = value ? NormalColor : DisableColor;
                Outline?.OutlineColor = value ? OutNormalColor : OutDisableColor;
                if (IsDisableText)
                {
                    // This switches the whole scene object, so whatever else sits on it or below
                    // it goes too.
                    TxtMeshPro?.SceneObject.SetActive(!value);
                }
            }
        }
    }

    private sealed class RectTranformEffect : ILook
    {
        [Field] public RectTransform? RectTrans;
        [Field] public Vector2 LocalPosNormal;
        [Field] public Vector2 LocalPosDiable;
        [Field] public Vector3 ScaleNormal = Vector3.One;
        [Field] public Vector3 ScaleDisable = Vector3.One;
        [Field] public Vector3 LocalEulerAngelNormal;
        [Field] public Vector3 LocalEulerAngelDisable;
        [Field] public Vector2 SizeEnable;
        [Field] public Vector2 SizeDisableble;
        [Field] public bool IsResize;

        public bool IsNormal
        {
            set
            {
                if (RectTrans is null)
                {
                    return;
                }

                // Placement is written in full: positions and angles left unset are zero, so
                // setting only RectTrans moves it to anchored position zero without rotation.
                RectTrans.AnchoredPosition = value ? LocalPosNormal : LocalPosDiable;
                RectTrans.LocalScale = value ? ScaleNormal : ScaleDisable;
                RectTrans.LocalAngles = value ? LocalEulerAngelNormal : LocalEulerAngelDisable;
                // Unset sizes are zero and would collapse the rectangle, so they count only when
                // this is on. The size then takes 0.2 seconds to change, while position, scale and
                // angles jump at once.
                if (IsResize)
                {
                    RectTrans.TweenSizeDelta(value ? SizeEnable : SizeDisableble, ResizeSeconds);
                }
            }
        }
    }

    private sealed class ActiveEffect : ILook
    {
        [Field] public SceneObject? Obj;
        [Field] public bool NormalActive;
        [Field] public bool DisableActive;

        /// <summary>
        /// Both flags start as false, so an entry with only Obj set keeps it inactive in either
        /// look.
        /// </summary>
        public bool IsNormal { set => Obj?.SetActive(value ? NormalActive : DisableActive); }
    }
}
