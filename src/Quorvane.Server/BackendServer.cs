/*
 * Turns HTTP requests into calls on the service, and its replies into responses. Build maps a
 * health route, an operation route and a fallback, each wrapped in Answer. A handler returns a
 * BackendReply or throws; Answer passes what was thrown to Explain, which makes a refusal of it,
 * and then writes the reply out. So the handlers here never touch the response themselves.
 */
using System.Net;
using System.Text;
using Microsoft.AspNetCore.Connections;
using Quorvane.Backend;
using Quorvane.Backend.Service;

namespace Quorvane.Server;

/// <summary>Puts the service behind HTTP.</summary>
public static class BackendServer
{
    const string TokenPrefix = Wire.TokenScheme + " ";

    static readonly BackendReply Healthy = new(HttpStatusCode.OK, Encoding.UTF8.GetBytes(Wire.Healthy));

    /// <summary>
    /// The caller's arguments come after the built-in switch, so a repeated key takes the caller's
    /// value.
    /// </summary>
    public static WebApplication Build(BackendService service, string[] args)
    {
        // Settings are not watched for changes, which would mean watching every file under the working folder.
        var builder = WebApplication.CreateBuilder(["--hostBuilder:reloadConfigOnChange=false", .. args]);
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        // While this category is on at all, every request pays for a tracing activity.
        builder.Logging.AddFilter("Microsoft.AspNetCore.Hosting.Diagnostics", LogLevel.None);
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            // Kestrel enforces this while the body is read, so the exception rises from the copy
            // in CallAsync and Explain turns it into TooLarge.
            kestrel.Limits.MaxRequestBodySize = Limits.BodyBytes;
        });

        var app = builder.Build();
        app.MapGet(Wire.HealthPath, Answer(app.Logger, _ => CheckHealthAsync(service)));
        app.MapPost(Wire.OperationsPath + "/{operation}", Answer(app.Logger, context => CallAsync(service, context)));
        // The pattern is spelt out because the default fallback skips paths that look like file
        // names.
        app.MapFallback("{*path}", Answer(app.Logger, _ => Task.FromResult(BackendReply.Refuse(
            ErrorCode.UnknownOperation, $"The routes are GET /{Wire.HealthPath} and POST /{Wire.OperationsPath}/OPERATION."))));
        return app;
    }

    /// <summary>
    /// A failed check throws, so Answer replies with a refusal instead of Healthy.
    /// </summary>
    static async Task<BackendReply> CheckHealthAsync(BackendService service)
    {
        await service.CheckHealthAsync();
        return Healthy;
    }

    static async Task<BackendReply> CallAsync(BackendService service, HttpContext context)
    {
        var request = context.Request;
        using var body = new MemoryStream();
        // The body is read to its end before the service is called, so an upload that breaks off
        // runs no operation.
        await request.BodyReader.CopyToAsync(body);

        // A missing header becomes an empty string, which lacks the prefix and so gives a null
        // token, as another scheme does.
        var authorization = request.Headers.Authorization.ToString();
        var call = new BackendCall
        {
            Operation = (string)request.RouteValues["operation"]!,
            Body = body.ToArray(),
            Title = request.Headers[Wire.TitleHeader],
            Token = authorization.StartsWith(TokenPrefix, StringComparison.OrdinalIgnoreCase) ? authorization[TokenPrefix.Length..] : null,
        };
        // Callers whose connection has no IP address share the name "unknown".
        return await service.HandleAsync(call, context.Connection.RemoteIpAddress?.ToString() ?? "unknown");
    }

    static RequestDelegate Answer(ILogger log, Func<HttpContext, Task<BackendReply>> handle) => async context =>
    {
        BackendReply reply;
        try
        {
            reply = await handle(context);
        }
        catch (Exception exception)
        {
            reply = Explain(exception, log);
        }

        // Status and headers must be set before the first write of the body, which sends them off.
        context.Response.StatusCode = (int)reply.Status;
        context.Response.ContentType = Wire.MediaType;
        context.Response.ContentLength = reply.Body.Length;
        await context.Response.BodyWriter.WriteAsync(reply.Body);
    };

    static BackendReply Explain(Exception exception, ILogger log)
    {
        switch (exception)
        {
            // Has to stand before the next case, which takes a BadHttpRequestException of any
            // status.
            case BadHttpRequestException { StatusCode: StatusCodes.Status413PayloadTooLarge }:
                return BackendReply.Refuse(ErrorCode.TooLarge, $"A call holds at most {Limits.BodyBytes} bytes.");
            case BadHttpRequestException or ConnectionResetException or ConnectionAbortedException:
                return BackendReply.Refuse(ErrorCode.BadRequest, "The request did not arrive whole.");
            default:
                // The details go to the log alone; the caller gets a general sentence. The cases
                // above are not logged.
                log.LogError(exception, "A call failed");
                return BackendReply.Refuse(ErrorCode.ServiceFailure, "The service cannot answer just now.");
        }
    }
}
