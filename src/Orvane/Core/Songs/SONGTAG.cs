/*
 * Numbers the tags that song rows hold in HotTag, so values must stay fixed.
 */
namespace Orvane.Core;

public enum SONGTAG
{
    ALL = 0,
    NEW = 1,
    HOT = 3,
    FAVORITE = 4,
}
