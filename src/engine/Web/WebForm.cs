using System.Net.Http.Headers;

namespace Cinderline.Engine;

/// <summary>Text fields and files to post as multipart form data.</summary>
public sealed class WebForm
{
    private readonly List<Action<MultipartFormDataContent>> _fields = [];

    public void AddText(string name, string value) => _fields.Add(form => form.Add(new StringContent(value), Quoted(name)));

    /// <summary>The extended file name carries the name itself, which its own encoding keeps within the header.</summary>
    public void AddFile(string name, byte[] bytes, string fileName, string contentType) => _fields.Add(form =>
    {
        var file = new ByteArrayContent(bytes);
        file.Headers.ContentType = new MediaTypeHeaderValue(contentType);
        file.Headers.ContentDisposition = new ContentDispositionHeaderValue("form-data")
        {
            Name = Quoted(name),
            FileName = Quoted(fileName),
            FileNameStar = fileName,
        };
        form.Add(file);
    });

    internal HttpContent ToContent()
    {
        var form = new MultipartFormDataContent();
        _fields.ForEach(add => add(form));
        return form;
    }

    /// <summary>Quotes and escapes a name as browsers do, so that it cannot break out of its header.</summary>
    private static string Quoted(string name) => $"\"{name.Replace("\"", "%22").Replace("\r", "%0D").Replace("\n", "%0A")}\"";
}
