/*
 * Lists the curves in the same order as EasingFunctions in Tween, from Linear at 0 to
 * EaseInOutBack at 24; a new curve needs the same place in both.
 */
namespace Orvex.Extra.Tweening;

/// <summary>The easing curves of <see cref="Tween"/>.</summary>
public enum EaseType
{
    Linear,
    EaseInQuad, EaseOutQuad, EaseInOutQuad,
    EaseInCubic, EaseOutCubic, EaseInOutCubic,
    EaseInQuart, EaseOutQuart, EaseInOutQuart,
    EaseInQuint, EaseOutQuint, EaseInOutQuint,
    EaseInSine, EaseOutSine, EaseInOutSine,
    EaseInExpo, EaseOutExpo, EaseInOutExpo,
    EaseInCirc, EaseOutCirc, EaseInOutCirc,
    EaseInBack, EaseOutBack, EaseInOutBack,
}
