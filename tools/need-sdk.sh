# Sourced by ./play and ./test: stops with a clear line when the .NET SDK is missing or too old.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! grep -Eq '^[1-9][0-9]+\.' <<<"$(dotnet --list-sdks 2>/dev/null)"; then
  echo "Free Kick needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
fi
