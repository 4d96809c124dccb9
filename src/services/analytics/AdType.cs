/*
 * Names the kind of ad that analytics events carry as their ad_type parameter.
 */
namespace Gildmoor;

public enum AdType
{
    Rewarded = 0,
    Banner = 1,
}
