/*
 * Turns the text of a shader file into a Shader. Parse feeds the trimmed lines to Read, which
 * obeys the directives it knows and appends other lines to the current section: shared code, or a
 * pass's vertex or fragment code. EndPass joins preludes, shared code and sections into a
 * ShaderPass, at the next #pass and once more at the end. FindProperties scans the whole source
 * separately for uniforms. A parser serves one source, as its fields hold the state between lines.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Engine.Rendering;

/// <summary>Cuts a shader file into the GLSL of its passes, and wraps each in what every pass shares.</summary>
internal sealed partial class ShaderParser
{
    /// <summary>
    /// The empty last line ends the text with a newline, so that a #line after it starts a line of
    /// its own, as GLSL demands of directives.
    /// </summary>
    private const string CommonPrelude = """
        uniform mat4 _Transform;
        uniform sampler2D _MainTex;
        uniform vec4 _MainTex_TexelSize;
        uniform vec4 _Color;
        uniform vec2 _TargetSize;
        uniform float _Time;

        """;

    private const string VertexPrelude = """
        layout(location = 0) in vec3 vertexPosition;
        layout(location = 1) in vec4 vertexColor;
        layout(location = 2) in vec2 vertexUv;
        out vec4 color;
        out vec2 uv;

        """;

    private const string PlainVertexCode = """
        void main() { gl_Position = _Transform * vec4(vertexPosition, 1.0); color = vertexColor; uv = vertexUv; }
        """;

    private const string FragmentPrelude = """
        in vec4 color;
        in vec2 uv;

        """;

    private readonly List<ShaderPass> _passes = [];
    private readonly StringBuilder _shared = new();
    private StringBuilder _section;
    private StringBuilder? _vertex;
    private StringBuilder? _fragment;
    private BlendMode _blend;
    private string? _name;
    private int _line;

    /// <summary>
    /// Restarts the compiler's count after the preludes, so that errors in shared code name the
    /// file's own lines.
    /// </summary>
    private ShaderParser() => _section = _shared.Append("#line 1\n");

    public static Shader Parse(string source)
    {
        var parser = new ShaderParser();
        foreach (var line in source.Split('\n'))
            parser.Read(line.Trim());
        parser.EndPass();
        if (parser._passes.Count == 0)
            throw parser.Mistake("there is no #pass");
        return new Shader(parser._name!, [.. parser._passes], FindProperties(source));
    }

    private void Read(string line)
    {
        _line++;
        var words = line.Split(' ', 2, StringSplitOptions.TrimEntries);
        var argument = words.Length > 1 ? words[1] : "";
        switch (words[0])
        {
            case "#shader":
                _name = argument.Length > 0 ? argument : throw Mistake("#shader needs a name");
                break;
            case "#pass":
                EndPass();
                (_blend, _vertex) = (BlendMode.Alpha, null);
                // Code goes to the fragment section until a #vertex, so a pass without vertex code
                // needs no #fragment.
                _section = _fragment = new StringBuilder();
                break;
            case "#blend" or "#vertex" or "#fragment" when _fragment == null:
                throw Mistake($"{words[0]} must follow a #pass");
            case "#blend":
                // TryParse also takes numbers, so IsDefined is needed to turn down "9".
                if (!Enum.TryParse(argument, ignoreCase: true, out _blend) || !Enum.IsDefined(_blend))
                    throw Mistake($"#blend takes alpha, premultiplied, additive, multiply or off, not \"{argument}\"");
                break;
            case "#vertex":
                _section = _vertex = new StringBuilder();
                break;
            case "#fragment":
                _section = _fragment!;
                break;
            default:
                _section.Append(line).Append('\n');
                return;
        }
        // Keeps the compiler's line numbers those of the file.
        _section.Append($"#line {_line + 1}\n");
    }

    private void EndPass()
    {
        if (_name == null)
            throw Mistake("the file must begin with \"#shader Name\"");
        if (_fragment == null)
            return;
        if (!_fragment.ToString().Contains("main", StringComparison.Ordinal))
            throw Mistake($"pass {_passes.Count} has no fragment code with a main()");
        // The plain vertex code stands without the shared code, which is added only for a pass
        // with its own #vertex.
        var vertex = CommonPrelude + VertexPrelude + (_vertex == null ? PlainVertexCode : $"{_shared}{_vertex}");
        var fragment = $"{CommonPrelude}{FragmentPrelude}{_shared}{_fragment}";
        _passes.Add(new ShaderPass($"Pass {_passes.Count} of the shader \"{_name}\"", _blend, vertex, fragment));
    }

    private static ShaderProperty[] FindProperties(string source)
    {
        // The prelude declares _Color for every pass, so it is listed even if the source doesn't
        // name it. A declaration in the source is skipped below and leaves it white.
        List<ShaderProperty> found = [new(Material.ColorName, false, [Vector4.One])];
        foreach (Match match in Uniform().Matches(source))
        {
            var name = match.Groups["name"].Value;
            if (found.Exists(property => property.Name == name))
                continue;
            // A length given as a name, as in [COUNT], is not known here and gives one vector.
            var initial = new Vector4[match.Groups["length"].Success ? int.Parse(match.Groups["length"].ValueSpan) : 1];
            var numbers = Number().Matches(match.Groups["value"].Value);
            // The last number fills the parts that are left: vec3(1, 0, 0.5) gives (1, 0, 0.5,
            // 0.5). In an array only the first element gets a value.
            for (var part = 0; part < 4 && numbers.Count > 0; part++)
                initial[0][part] = float.Parse(numbers[Math.Min(part, numbers.Count - 1)].ValueSpan);
            found.Add(new ShaderProperty(name, match.Groups["type"].Value == "sampler2D", initial));
        }
        return [.. found];
    }

    private InvalidDataException Mistake(string reason) => new($"line {_line}: {reason}");

    [GeneratedRegex(@"^\s*uniform\s+(?<type>\w+)\s+(?<name>\w+)\s*(\[\s*((?<length>\d{1,4})|\w+)\s*\])?\s*(=(?<value>[^;]*))?;",
        RegexOptions.Multiline)]
    private static partial Regex Uniform();

    /// <summary>
    /// The lookbehind skips digits inside words, such as the 4 of vec4.
    /// </summary>
    [GeneratedRegex(@"(?<![\w.])-?(\d+\.?\d*|\.\d+)(e-?\d+)?")]
    private static partial Regex Number();
}
