# Sourced by ./play, ./dev and ./test, from the project's root: gets the machine and the build ready.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

has_library() {
    PATH="$PATH:/sbin:/usr/sbin" ldconfig -p | grep -F "$1" >/dev/null
}

has_font() {
    [ -n "$(find /usr/share/fonts "$HOME/.local/share/fonts" -name "$1" -print -quit 2>/dev/null)" ]
}

# Prints the Debian packages that the window needs and this machine lacks. With "headless", a virtual display and keyboard too.
missing_packages() {
    local need
    for need in libGL.so.1:libgl1 libX11.so.6:libx11-6 libXcursor.so.1:libxcursor1 libXi.so.6:libxi6 \
        libXinerama.so.1:libxinerama1 libXrandr.so.2:libxrandr2 libfontconfig.so.1:libfontconfig1; do
        has_library "${need%:*}" || echo "${need#*:}"
    done
    has_library libGLX_ || echo libglx-mesa0 libgl1-mesa-dri
    has_font 'RobotoCondensed*' || echo fonts-roboto-unhinted
    [ "${1:-}" = headless ] || return 0
    command -v Xvfb >/dev/null || echo xvfb
    command -v xdotool >/dev/null || echo xdotool
}

# Installs those packages, or says what to install and fails. Any font will do in a pinch, so that alone never fails.
install_missing() {
    [ "$(uname)" = Linux ] || return 0
    local packages as_root=""
    packages=$(missing_packages "$@" | xargs)
    [ -n "$packages" ] || return 0

    [ "$(id -u)" = 0 ] || as_root="sudo -n"
    if command -v apt-get >/dev/null && $as_root true 2>/dev/null; then
        echo "Installing $packages" >&2
        $as_root apt-get update -qq >&2 || true
        $as_root env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends $packages >&2 && return 0
    fi

    echo "Ridgehaul needs these packages. Install them with: sudo apt-get install $packages" >&2
    [ "$packages" = fonts-roboto-unhinted ] && has_font '*.ttf'
}

# Builds a project in Release, in silence unless that fails, and only if a source has changed since it last did.
build_if_stale() {
    local project=$1 stamp output
    stamp="artifacts/$(basename "$project").built"
    if [ -f "$stamp" ] && [ -z "$(find src tests tools Directory.* -newer "$stamp" -print -quit)" ]; then return 0; fi

    command -v dotnet >/dev/null || { echo "Ridgehaul needs the .NET 10 SDK: dotnet was not found." >&2; return 1; }
    mkdir -p artifacts
    touch "$stamp.new"
    output=$(dotnet build "$project" --configuration Release --verbosity quiet 2>&1) || { echo "$output" >&2; return 1; }
    mv "$stamp.new" "$stamp"
}
