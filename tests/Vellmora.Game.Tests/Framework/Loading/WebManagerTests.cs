/*
 * Runs a web manager against a loopback server inside a game scenario, then tests its certificate
 * callback directly, without any connection. A request ends in an Outcome whose Results and Errors
 * lists serve as the two callbacks, and Awaited(game) waits on it with the running game. The
 * server's Faults entry for a name is set just before the request that is to meet it.
 */
using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using static LoopbackServer;

public class WebManagerTests
{
    [Fact]
    public void Only_an_answer_of_200_is_a_success() =>
        Scenario.Run(game =>
        {
            using var server = new LoopbackServer { Files = { ["news"] = "市场"u8.ToArray() } };
            var web = new WebManager();

            var posted = new Outcome<string>();
            web.Post(
                server.UrlOf("news"),
                new OrderedDictionary<string, string> { ["z"] = "1&2", ["a"] = "b c" },
                posted.Results.Add,
                posted.Errors.Add
            );
            Assert.Equal("市场", posted.Awaited(game).AssertSucceeded());
            // Fields go out in insertion order, z before a. The & inside a value becomes %26, so
            // "1&2" reads 1%262, and the space becomes a plus.
            Assert.Equal("z=1%262&a=b+c", Assert.Single(server.Requests).Body);

            Send(new(server.UrlOf("missing"))).AssertFailed("404");
            // This URL has no host, so no status can come back and no particular error text is
            // asked for.
            Send(new("http://")).AssertFailed();
            // 204 belongs to HTTP's success range, yet it must end as an error here.
            server.Faults["news"] = Fault.NoContent;
            Send(new(server.UrlOf("news"))).AssertFailed("204");
            server.Faults["news"] = Fault.Stalls;
            Send(new(server.UrlOf("news")) { Patience = TimeSpan.FromMilliseconds(200) }).AssertFailed("timed out");

            Outcome<string> Send(WebRequest request)
            {
                var outcome = new Outcome<string>();
                web.SendWebRequest(request, outcome.Results.Add, outcome.Errors.Add);
                return outcome.Awaited(game);
            }
        });

    [Theory]
    [InlineData(SslPolicyErrors.None, true, true)]
    [InlineData(SslPolicyErrors.None, false, false)]
    [InlineData(SslPolicyErrors.RemoteCertificateNotAvailable, false, false)]
    [InlineData(SslPolicyErrors.RemoteCertificateNameMismatch, true, false)]
    [InlineData(SslPolicyErrors.RemoteCertificateChainErrors, true, false)]
    public void A_missing_misnamed_or_untrusted_certificate_is_refused(
        SslPolicyErrors errors,
        bool isPresent,
        bool isAccepted
    )
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        // The validity runs from 1970 to 2170, so expiry does not disturb these cases.
        using var certificate = new CertificateRequest("CN=stranger", key, HashAlgorithmName.SHA256).CreateSelfSigned(
            DateTimeOffset.UnixEpoch,
            DateTimeOffset.UnixEpoch.AddYears(200)
        );
        using var chain = new X509Chain();
        // Building the chain on a self-signed certificate fills in its elements and status, in
        // case the callback reads them.
        if (errors == SslPolicyErrors.RemoteCertificateChainErrors)
            chain.Build(certificate);

        Assert.Equal(
            isAccepted,
            WebManager.RemoteCertificateValidationCallback(null, isPresent ? certificate : null, chain, errors)
        );
    }
}
