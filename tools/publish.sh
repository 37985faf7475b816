# Sourced by the commands at the top of the repository, which set $root.

# `publish PROJECT SOURCE...` builds a program, if anything in its source folders has changed, into the folder that it
# leaves in $published. Where the compiler for it can be had, the program carries its own runtime, and all of its code
# and the runtime's is compiled ahead of time as one image: that starts sooner, and leaves less for the runtime to
# compile while it plays. It is built in a tree of its own, so that it does not disturb the development build.
# The runtime's own libraries are cut down to what the program uses: the image that the player's memory holds pages of
# is then 46 MB rather than 77, and the game's resident memory 14 MiB less. Only those libraries are cut; the game's
# own code and the libraries that it reads content with are kept whole, so that what its loaders and cloners find by
# reflection, the game's own types and the lists that they hold, is all there, and the analysis of it is not shown.
publish() {
  local project=$1
  shift
  local name
  name=$(basename "$project")
  local whole="$root/artifacts/shipped/publish/$name/release"
  local plain="$root/artifacts/publish/$name/release"
  # The stamp names the form, so that a folder built in another form is not taken for this one.
  local form stamp
  for form in whole plain; do
    published=${!form}
    stamp="$published/.built-$form"
    if [ -e "$stamp" ] && [ -z "$(cd "$root" && find "$@" Directory.* -newer "$stamp" -print -quit)" ]; then
      return
    fi
  done

  echo "Building Ravelmoor. The first build takes a few minutes; each part is named as it is done." >&2
  local build=(dotnet publish "$root/$project" -c Release -v minimal -tl:off -clp:NoSummary)
  local log="$root/artifacts/publish.log"
  mkdir -p "$root/artifacts"
  rm -f "$whole/.built-whole" "$plain/.built-plain"
  form=whole
  if ! "${build[@]}" -p:ArtifactsPath="$root/artifacts/shipped" -p:SelfContained=true -p:PublishReadyToRun=true \
    -p:PublishReadyToRunComposite=true -p:PublishTrimmed=true -p:TrimMode=partial -p:SuppressTrimAnalysisWarnings=true 2>&1 | progress "$log"; then
    echo "Building it again, without compiling ahead of time..." >&2
    form=plain
    if ! "${build[@]}" 2>&1 | progress "$log"; then
      cat "$log" >&2
      exit 1
    fi
  fi
  published=${!form}
  touch "$published/.built-$form"
}

# Keeps the whole of the build's output in the file, and names each project once, as the build finishes it.
progress() {
  tee "$1" | awk '/ -> / && !seen[$1]++ { print "  " $1; fflush() }' >&2
}
