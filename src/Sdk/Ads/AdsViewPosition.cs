/*
 * Names nine places for an ad view, which ConvertBannerPosition maps to AdPosition.
 */
namespace Vardun;

public enum AdsViewPosition { TopLeft, TopCenter, TopRight, Centered, CenterLeft, CenterRight, BottomLeft, BottomCenter, BottomRight }
