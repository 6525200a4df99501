using System.Text.Json.Serialization;

namespace Ductlander.Content;

/// <summary>
/// What the level reader knows of the level records, worked out by the compiler, so that the first level read does not
/// wait for the reflection and run-time compiling of the serializer's generic readers.
/// </summary>
/// <remarks>
/// Only the shapes are taken from here. How strictly a file is read stays in the reader's own options, which these are
/// used with; the converters for points, pipes and names there take precedence over the shapes of those types here.
/// </remarks>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(LevelFile))]
internal sealed partial class LevelJson : JsonSerializerContext;
