namespace Orvane.Services;

/// <summary>The "type" of a message from the native library.</summary>
public enum MsgType
{
    AD_LOAD_SUCCESS = 0,
    AD_LOAD_FAIL = 1,
    AD_DO_SHOW = 2,
    AD_SHOW = 3,
    AD_HIDE = 4,
    AD_CLICK = 5,
    AD_RESULT = 6,
    AD_REVENUE = 7,
}
