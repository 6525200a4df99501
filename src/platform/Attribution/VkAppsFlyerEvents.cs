/*
 * Names the keys of event parameters, so that callers of VkAppsFlyerManager.LogRichEvent can build
 * their dictionaries from constants; LogEvent itself puts its single value under Param1.
 */
namespace Ductlander.Platform;

/// <summary>Parameter names that the attribution service gives a meaning to.</summary>
public static class VkAppsFlyerEvents
{
    public const string ContentId = "af_content_id";
    public const string Revenue = "af_revenue";
    public const string Param1 = "af_param_1";
    public const string Param2 = "af_param_2";
    public const string Param3 = "af_param_3";
    public const string Param4 = "af_param_4";
    public const string Param5 = "af_param_5";
    public const string Param6 = "af_param_6";
    public const string Param7 = "af_param_7";
    public const string Param8 = "af_param_8";
    public const string Param9 = "af_param_9";
    public const string Param10 = "af_param_10";
}
