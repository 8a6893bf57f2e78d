using Vestrel.Engine.Scene;

namespace Vestrel.Engine.Content;

/// <summary>Makes one copy of a template under <paramref name="parent"/> (null: a root) and returns its root.</summary>
public delegate GameObject TemplateBuilder(World world, GameObject? parent);
