/*
 * Hands each call on unchanged to the Q_SDK class, whose name is written in full because a bare
 * JsonUtil would mean this class and make the methods call themselves.
 */
namespace Quellin.Core;

/// <summary>The core library's front of <see cref="Q_SDK.JsonUtil"/>.</summary>
public static class JsonUtil
{
    public static string ToJson(object? obj, bool prettyPrint = false, string fileName = "") =>
        Q_SDK.JsonUtil.ToJson(obj, prettyPrint, fileName);

    public static T? FromJson<T>(string? json, string fileName = "") => Q_SDK.JsonUtil.FromJson<T>(json, fileName);

    public static string ToJson_Engine(object? obj, bool prettyPrint = false) =>
        Q_SDK.JsonUtil.ToJson_Engine(obj, prettyPrint);

    public static T? FromJson_Engine<T>(string? json) => Q_SDK.JsonUtil.FromJson_Engine<T>(json);
}
