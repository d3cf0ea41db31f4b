/*
 * Takes in players' cloud saves and hands them out again through the backend store. An upload is
 * filed under the signed-in user. A location request answers with a base url and the stored names
 * of the main and patch files, and the files route then serves the bytes by name. Failures are
 * thrown as BackendRefusal, which carries the finished error reply.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Plucky.StandIns;

// The cloud saves: the service keeps the enciphered files as they come, and cannot read them.
public sealed partial class WebService
{
    private void MapSaves(RouteGroupBuilder routes)
    {
        routes.MapPost("", Serve(UploadSave, signed: true));
        routes.MapGet("", Serve((request, _) => SaveLocation(SignedInUser(request)), signed: true));
        routes.MapGet(
            "friend/{id}",
            Serve(
                (request, _) =>
                {
                    // The returned user is not used: the saves looked up are those of the id in
                    // the route.
                    SignedInUser(request);
                    return SaveLocation($"{request.RouteValues["id"]}");
                },
                signed: true
            )
        );
        routes.MapGet("files/{name}", Serve(SaveFile, signed: false));
    }

    private BackendReply UploadSave(HttpRequest request, byte[] body)
    {
        var user = SignedInUser(request);
        var kind = $"{request.Headers["SaveFileType"]}";
        // A missing header reads as an empty string, which is neither a known kind nor a number,
        // so it ends in this 400 too.
        if (
            kind is not (BackendStore.Main or BackendStore.Patch)
            || !int.TryParse($"{request.Headers["SaveFileVersion"]}", out var version)
        )
            throw BackendRefusal.Of(StatusCodes.Status400BadRequest, "InvalidArgument", "bad file type or version");
        // The order is main first, then patch, and saving a new main file drops the patch, which
        // must then be sent again.
        if (kind == BackendStore.Patch && Backend.FileName(user, BackendStore.Main) == null)
            throw BackendRefusal.Of(StatusCodes.Status400BadRequest, "NoMainFile", "a patch needs a main file");
        Backend.Save(user, kind, version, body);
        // The body is the bare JSON literal true.
        return new(StatusCodes.Status200OK, "true"u8.ToArray());
    }

    /// <summary>
    /// The main file decides whether a save exists at all. With a main file but no patch,
    /// patchFileURL is an empty string rather than null.
    /// </summary>
    private BackendReply SaveLocation(string owner) =>
        Backend.FileName(owner, BackendStore.Main) is { } main
            ? BackendReply.Json(
                new
                {
                    baseURL = BaseUrlOf(Port, "/savefile/files/"),
                    mainSaveFileURL = main,
                    patchFileURL = Backend.FileName(owner, BackendStore.Patch) ?? "",
                }
            )
            : throw BackendRefusal.Of(StatusCodes.Status404NotFound, "NotFound", "no save file");

    /// <summary>
    /// The name is the whole key, with no user looked up. Each save gets a new name, so one fetched
    /// before a later upload of that kind answers 404.
    /// </summary>
    private BackendReply SaveFile(HttpRequest request, byte[] _) =>
        Backend.File($"{request.RouteValues["name"]}") is { } file
            ? BackendReply.File(file)
            : throw BackendRefusal.Of(StatusCodes.Status404NotFound, "NotFound", "no such file");
}
