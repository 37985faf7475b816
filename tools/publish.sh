# Sourced by the commands at the top of the repository, which set $root.

# `publish PROJECT SOURCE...` builds a program, if anything in its source folders has changed, into the folder that it
# leaves in $published. The code is compiled ahead of time where the compiler for that can be had: it starts sooner.
publish() {
  local project=$1
  shift
  published="$root/artifacts/publish/$(basename "$project")/release"
  local stamp="$published/.built"
  if [ -e "$stamp" ] && [ -z "$(cd "$root" && find "$@" Directory.* -newer "$stamp" -print -quit)" ]; then
    return
  fi

  echo "Building Ravelmoor. The first build takes a few minutes; each part is named as it is done." >&2
  local build=(dotnet publish "$root/$project" -c Release -v minimal -tl:off -clp:NoSummary)
  local log="$root/artifacts/publish.log"
  mkdir -p "$root/artifacts"
  if ! "${build[@]}" -p:PublishReadyToRun=true 2>&1 | progress "$log"; then
    echo "Building it again, without compiling ahead of time..." >&2
    if ! "${build[@]}" 2>&1 | progress "$log"; then
      cat "$log" >&2
      exit 1
    fi
  fi
  touch "$stamp"
}

# Keeps the whole of the build's output in the file, and names each project once, as the build finishes it.
progress() {
  tee "$1" | awk '/ -> / && !seen[$1]++ { print "  " $1; fflush() }' >&2
}
